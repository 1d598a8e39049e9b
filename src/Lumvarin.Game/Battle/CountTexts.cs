using System.Globalization;

namespace Lumvarin.Game.Battle;

/// <summary>
/// The texts of a count the battle shows ("Score: 3", a streak's "4", "2x" won chests), made for the usual
/// counts when the screen is built, so that a kill shows its count without making a string; a count beyond
/// them is written anew.
/// </summary>
public sealed class CountTexts
{
    readonly string _prefix;
    readonly string _suffix;
    readonly string[] _texts;

    public CountTexts(string prefix, int kept, string suffix = "")
    {
        _prefix = prefix;
        _suffix = suffix;
        _texts = new string[kept];
        for (var i = 0; i < kept; i++)
        {
            _texts[i] = Make(i);
        }
    }

    public string Of(int count) => (uint)count < (uint)_texts.Length ? _texts[count] : Make(count);

    string Make(int count) => _prefix + count.ToString(CultureInfo.InvariantCulture) + _suffix;
}
