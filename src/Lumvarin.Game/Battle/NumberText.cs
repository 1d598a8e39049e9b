using System.Globalization;

namespace Lumvarin.Game.Battle;

/// <summary>A label's text for a number after a prefix ("Best:12"), written again only when the number changes.</summary>
public sealed class NumberText(string prefix)
{
    string? _text;
    int _value;

    public string Of(int value)
    {
        if (_text is null || value != _value)
        {
            _value = value;
            _text = prefix + value.ToString(CultureInfo.InvariantCulture);
        }

        return _text;
    }
}
