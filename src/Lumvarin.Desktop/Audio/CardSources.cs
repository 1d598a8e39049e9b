using System.Reflection;
using Microsoft.Xna.Framework.Audio;

namespace Lumvarin.Desktop;

/// <summary>
/// The card's voices we play on. The window library makes every source the card allows as it opens the
/// device, so ours are borrowed from its own pool for as long as the device is open, and handed back at the
/// end; they are kept and handed out again, so that starting a sound makes nothing new.
/// </summary>
sealed class CardSources
{
    const string ControllerType = "Microsoft.Xna.Framework.Audio.OpenALSoundController";
    const BindingFlags Members = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    readonly Action<int> _giveBack;
    readonly uint[] _all;
    readonly uint[] _free;
    int _freeCount;

    CardSources(Func<int> borrow, Action<int> giveBack, int count)
    {
        _giveBack = giveBack;
        _all = new uint[count];
        _free = new uint[count];
        for (var i = 0; i < count; i++)
        {
            var source = (uint)borrow();
            _all[i] = source;
            _free[i] = source;

            // Unplaced: every sound is heard in the middle, at its own volume, as the card's own instances are.
            OpenAl.SourceInt(source, OpenAl.SourceRelative, 1);
            OpenAl.Source3Float(source, OpenAl.Position, 0f, 0f, 0f);
            OpenAl.SourceFloat(source, OpenAl.Pitch, 1f);
        }

        _freeCount = count;
    }

    public int Free => _freeCount;

    /// <summary>Finds the window library's pool of sources, or null when it has none we know how to borrow from.</summary>
    public static (Func<int> Borrow, Action<int> GiveBack)? Lender()
    {
        var type = typeof(SoundEffect).Assembly.GetType(ControllerType);
        var controller = type?.GetProperty("Instance", Members)?.GetValue(null);
        var reserve = type?.GetMethod("ReserveSource", Members, []);
        var recycle = type?.GetMethod("RecycleSource", Members, [typeof(int)]);
        if (controller is null || reserve is null || recycle is null)
        {
            return null;
        }

        return (reserve.CreateDelegate<Func<int>>(controller), recycle.CreateDelegate<Action<int>>(controller));
    }

    public static CardSources? Borrow(int count) => Lender() is { } lender ? new CardSources(lender.Borrow, lender.GiveBack, count) : null;

    /// <summary>A stopped source with no sound on it; the device never asks for more than it borrowed.</summary>
    public uint Take() => _free[--_freeCount];

    public void Give(uint source)
    {
        OpenAl.SourceStop(source);
        OpenAl.SourceInt(source, OpenAl.Buffer, 0);
        _free[_freeCount++] = source;
    }

    public void ReturnAll()
    {
        foreach (var source in _all)
        {
            OpenAl.SourceStop(source);
            OpenAl.SourceInt(source, OpenAl.Buffer, 0);
            _giveBack((int)source);
        }

        _freeCount = 0;
    }
}
