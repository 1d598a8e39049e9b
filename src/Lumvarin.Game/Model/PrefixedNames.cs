namespace Lumvarin.Game.Model;

/// <summary>Picture names made of a prefix and a part named by an enum member, each made once and kept.</summary>
public sealed class PrefixedNames<TEnum>(string prefix, Func<TEnum, string> part)
    where TEnum : struct, Enum
{
    readonly Dictionary<TEnum, string> _names = [];

    public string Of(TEnum value)
    {
        if (!_names.TryGetValue(value, out var name))
        {
            name = prefix + part(value);
            _names[value] = name;
        }

        return name;
    }
}
