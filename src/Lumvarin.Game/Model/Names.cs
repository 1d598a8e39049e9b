namespace Lumvarin.Game.Model;

/// <summary>Enumeration members by their exact names, the form in which content and saves hold them.</summary>
public static class Names
{
    /// <summary>True only for an exact member name (case included); numbers and lists are no names.</summary>
    public static bool TryParse<T>(string? text, out T value)
        where T : struct, Enum
    {
        if (!string.IsNullOrEmpty(text) && Enum.TryParse(text, false, out value) && Enum.GetName(value) == text)
        {
            return true;
        }

        value = default;
        return false;
    }

    public static bool IsMember<T>(string? text)
        where T : struct, Enum => TryParse<T>(text, out _);

    /// <summary>The member of <typeparamref name="TTo"/> that has the same name, as rewards become items.</summary>
    public static bool TryConvert<TFrom, TTo>(TFrom from, out TTo to)
        where TFrom : struct, Enum
        where TTo : struct, Enum => TryParse(Enum.GetName(from), out to);
}
