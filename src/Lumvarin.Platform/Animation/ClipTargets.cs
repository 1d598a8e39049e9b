namespace Lumvarin.Platform;

/// <summary>The nodes an animator's clip moves, one for each track, found once.</summary>
sealed class ClipTargets(int tracks)
{
    public Node?[] Nodes { get; } = new Node?[tracks];

    public bool Found { get; set; }
}
