using System.Numerics;
using Lumvarin.Platform;

namespace Lumvarin.Game.Battle;

/// <summary>One coin of a burst: it springs out slowing down, then flies straight to the counter.</summary>
public sealed class ItemCoin : Component
{
    public int state;
    public Vector3 fromPoint;
    public Vector3 toPoint;
    public float speed;
    public float lineValue;

    /// <summary>The waypoints of this flight; the coin keeps the list from flight to flight.</summary>
    public readonly List<DataCoinMove> arrayPoints = new(capacity: 2);
    public int index;
    public DataCoinMove currentDataCoinMove;

    /// <summary>Points are in the burst's own coordinates, so the flight keeps to the screen while the view scrolls.</summary>
    public void Activate(Vector3 point, ReadOnlySpan<DataCoinMove> path)
    {
        lineValue = 0f;
        state = 1;
        Node.LocalPosition = point;
        arrayPoints.Clear();
        arrayPoints.AddRange(path);
        index = 0;
        fromPoint = point;
        currentDataCoinMove = path[0];
        toPoint = currentDataCoinMove.point;
        speed = currentDataCoinMove.speed;
        Node.SetActive(true);
    }

    public void EnterFrame()
    {
        if (state != 1)
        {
            return;
        }

        var t = lineValue + (speed * Time.Delta);
        speed -= currentDataCoinMove.damp;
        lineValue = t >= 1f ? 1f : t;
        Node.LocalPosition = Vector3.Lerp(fromPoint, toPoint, Math.Clamp(lineValue, 0f, 1f));
        if (lineValue == 1f)
        {
            Next();
        }
    }

    public void Next()
    {
        index += 1;
        if (index >= arrayPoints.Count)
        {
            Hide();
            return;
        }

        fromPoint = currentDataCoinMove.point;
        currentDataCoinMove = arrayPoints[index];
        lineValue = 0f;
        toPoint = currentDataCoinMove.point;
        speed = currentDataCoinMove.speed;
    }

    public void Hide()
    {
        state = 2;
        Node.SetActive(false);
    }
}
