namespace Lumvarin.Game.Model;

/// <summary>A content document that cannot be read: the message says where and why.</summary>
public sealed class ContentException : Exception
{
    public ContentException(string message)
        : base(message)
    {
    }

    public ContentException()
    {
    }

    public ContentException(string message, Exception inner)
        : base(message, inner)
    {
    }
}
