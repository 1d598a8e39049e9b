using System.Numerics;

namespace Lumvarin.Game.Battle;

/// <summary>One waypoint of a flying coin: where to, the share of the leg covered per second, and its slowing per frame.</summary>
public readonly record struct DataCoinMove(Vector3 point, float speed, float damp)
{
    public static DataCoinMove Create(Vector3 point, float speed, float damp = 0f) => new(point, speed, damp);
}
