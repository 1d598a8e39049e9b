namespace Lumvarin.Platform;

/// <summary>
/// A callback with the object it works on, kept without a closure: the callback is typed by the caller and
/// called back through one shared invoker per state type.
/// </summary>
readonly struct StateCall
{
    readonly object? _state;
    readonly Delegate? _action;
    readonly Action<Delegate, object>? _invoke;

    public StateCall(object state, Delegate action, Action<Delegate, object> invoke)
    {
        _state = state;
        _action = action;
        _invoke = invoke;
    }

    public void Invoke()
    {
        if (_invoke is not null)
        {
            _invoke(_action!, _state!);
        }
    }

    internal static class Of<TState>
        where TState : class
    {
        public static readonly Action<Delegate, object> Invoke = static (action, state) => ((Action<TState>)action)((TState)state);

        public static readonly Action<Delegate, object, float> InvokeWithValue = static (action, state, value) => ((Action<TState, float>)action)((TState)state, value);
    }
}
