namespace Lumvarin.Platform;

/// <summary>Something that takes typing while it has the focus (see <see cref="PointerInput.Focus"/>).</summary>
public interface IKeyboardHandler
{
    void OnText(string text);

    void OnBackspace();

    void OnEnter();

    void OnFocusLost();
}
