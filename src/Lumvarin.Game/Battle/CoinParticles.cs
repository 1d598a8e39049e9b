/*
 * Runs a burst of coins that spring out in random directions and then fly to one point. Coins move
 * between two lists: Activate takes them from the idle arrayLibCoins, or makes new ones when it
 * runs out, and puts them into arrayCoins. OnFrame steps each flying coin and hands it back once
 * its state is 2. When fewer than half of the burst are still flying, the stored callback is
 * invoked, once per burst.
 */
using System.Numerics;
using Lumvarin.Game.Services;
using Lumvarin.Platform;

namespace Lumvarin.Game.Battle;

/// <summary>The coins that spring out of a defeated enemy and fly to the coin counter.</summary>
public sealed class CoinParticles : Component
{
    const float FullTurn = 6.2831855f;
    const float FirstLegDamp = 0.1f;
    const float SecondLegShare = 0.3f;
    const int SoundEvery = 4;

    public Func<Node> prefabCoin = null!;

    /// <summary>Coins made when the burst is created, so that a hit's burst finds them in the pool.</summary>
    public int warmCoins;
    public readonly List<ItemCoin> arrayCoins = [];
    public readonly List<ItemCoin> arrayLibCoins = [];
    public float speedMin = 4.5f;
    public float speedMax = 6.5f;
    public float distanceMin = 1f;
    public float distanceMax = 2f;
    int _totalCoins;
    public bool empty = true;
    int _coinsCallected;
    Action? _callBackFinish;

    protected override void OnCreate()
    {
        for (var i = 0; i < warmCoins; i++)
        {
            var coin = NewCoin();
            coin.Node.SetActive(false);
            arrayLibCoins.Add(coin);
        }
    }

    public IEnumerable<Wait> SetCallback(Action callBackFinish)
    {
        // An iterator's body runs only when it is enumerated, so the callback is stored on the
        // first step and not at the call itself.
        _callBackFinish = callBackFinish;
        yield return Wait.Frame;
    }

    /// <summary>A burst at a world position towards a world position, flown in this node's own coordinates.</summary>
    public void Activate(Vector3 position, int coins, Vector3 finalPoint)
    {
        _coinsCallected = 0;
        _totalCoins = coins;
        var start = Local(position);
        var end = Local(finalPoint);
        // Turns the world distances into this node's units: at a scale of 0.5 a distance of 1
        // becomes 2. A scale of zero counts as 1, which avoids the division.
        var unit = Node.LossyScale.X == 0f ? 1f : 1f / Node.LossyScale.X;
        for (var i = 0; i < coins; i++)
        {
            var speed = Between(speedMin, speedMax);
            var distance = Between(distanceMin, distanceMax) * unit;
            var angle = Between(0f, FullTurn);
            var coin = CreateCoin();
            coin.Activate(start,
            [
                DataCoinMove.Create(new Vector3(start.X + (distance * MathF.Cos(angle)), start.Y + (distance * MathF.Sin(angle)), 0f), speed, FirstLegDamp),
                DataCoinMove.Create(end, speed * SecondLegShare),
            ]);
        }

        empty = false;
    }

    public ItemCoin CreateCoin()
    {
        ItemCoin coin;
        if (arrayLibCoins.Count > 0)
        {
            coin = arrayLibCoins[0];
            arrayLibCoins.RemoveAt(0);
        }
        else
        {
            coin = NewCoin();
        }

        arrayCoins.Add(coin);
        return coin;
    }

    ItemCoin NewCoin()
    {
        var node = prefabCoin();
        Node.Add(node);
        return node.Get<ItemCoin>()!;
    }

    protected override void OnFrame()
    {
        // Walks backwards, because RemoveAt shifts the later coins down and a forward walk would
        // skip one.
        for (var i = arrayCoins.Count - 1; i >= 0; i--)
        {
            var coin = arrayCoins[i];
            coin.EnterFrame();
            if (coin.state != 2)
            {
                continue;
            }

            arrayCoins.RemoveAt(i);
            arrayLibCoins.Add(coin);
            _coinsCallected++;
            if (_coinsCallected % SoundEvery == 0)
            {
                ManagerSounds.PlayEffect(Env.Random.Next(0, 2) == 0 ? "fx_gathercoins1" : "fx_gathercoins2");
            }
        }

        // The half is a whole-number division: of 10 coins, the callback comes when 4 are left.
        // The empty flag keeps later frames from repeating it until the next Activate.
        if (arrayCoins.Count < _totalCoins / 2 && !empty)
        {
            empty = true;
            _callBackFinish?.Invoke();
        }
    }

    Vector3 Local(Vector3 world)
    {
        var p = Node.Parent?.InverseTransformPoint(new Vector2(world.X, world.Y)) ?? new Vector2(world.X, world.Y);
        var own = Node.LocalPosition;
        return new Vector3(p.X - own.X, p.Y - own.Y, 0f);
    }

    static float Between(float min, float max) => min + (Env.Random.NextSingle() * (max - min));
}
