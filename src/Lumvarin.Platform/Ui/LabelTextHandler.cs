using System.Buffers;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Lumvarin.Platform;

/// <summary>
/// Writes an interpolated text into a pooled buffer, numbers in invariant digits, so that
/// <see cref="Label.SetText(ref LabelTextHandler)"/> makes no string: the label copies what was written and
/// hands the buffer back, and the pool gives the same one to the next text.
/// </summary>
[InterpolatedStringHandler]
public ref struct LabelTextHandler
{
    /// <summary>Room for a formatted hole when the buffer is first sized: a long's digits and sign.</summary>
    const int HoleLength = 20;

    char[] _buffer;
    int _length;

    public LabelTextHandler(int literalLength, int formattedCount)
    {
        _buffer = ArrayPool<char>.Shared.Rent(literalLength + (formattedCount * HoleLength));
        _length = 0;
    }

    internal readonly ReadOnlySpan<char> Written => _buffer.AsSpan(0, _length);

    public void AppendLiteral(string text) => AppendFormatted(text.AsSpan());

    public void AppendFormatted(string? text) => AppendFormatted(text.AsSpan());

    public void AppendFormatted(ReadOnlySpan<char> text)
    {
        Reserve(text.Length);
        text.CopyTo(_buffer.AsSpan(_length));
        _length += text.Length;
    }

    public void AppendFormatted<T>(T value, string? format = null)
        where T : ISpanFormattable
    {
        int written;
        while (!value.TryFormat(_buffer.AsSpan(_length), out written, format, CultureInfo.InvariantCulture))
        {
            Reserve(Math.Max(HoleLength, _buffer.Length - _length + 1));
        }

        _length += written;
    }

    /// <summary>Gives the buffer back to the pool once the label has copied the text.</summary>
    internal void Return()
    {
        ArrayPool<char>.Shared.Return(_buffer);
        _buffer = [];
        _length = 0;
    }

    /// <summary>Makes room for <paramref name="more"/> characters after those written, keeping them.</summary>
    void Reserve(int more)
    {
        if (_length + more <= _buffer.Length)
        {
            return;
        }

        var bigger = ArrayPool<char>.Shared.Rent(Math.Max(_length + more, _buffer.Length * 2));
        _buffer.AsSpan(0, _length).CopyTo(bigger);
        ArrayPool<char>.Shared.Return(_buffer);
        _buffer = bigger;
    }
}
