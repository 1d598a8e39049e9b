using System.Numerics;
using Lumvarin.Game.Model;
using Lumvarin.Platform;

namespace Lumvarin.Game.Battle;

/// <summary>What a character fires: the spell's tuning and a pool of its bullets, which fly in world space.</summary>
public sealed class ItemSpell : Component
{
    public Chars _charID;
    public Spells spellID;
    public bool isEnemy;

    /// <summary>Makes one bullet, with its effects, as a child of the given node.</summary>
    public Func<Node, ItemBullet> prefabBullet = null!;
    public float power;
    public int countBullets = 1;
    public float bulletInterval;
    readonly List<ItemBullet> _arrayLib = new(capacity: 8);
    readonly List<ItemBullet> _arrayLive = new(capacity: 8);

    public event Action<BulletCallBack, ItemBullet>? CallBackFinish;

    public int LiveCount => _arrayLive.Count;

    public IReadOnlyList<ItemBullet> Live => _arrayLive;

    protected override void OnCreate()
    {
        for (var i = 0; i < countBullets; i++)
        {
            _arrayLib.Add(CreateBullet());
        }
    }

    public void SetChestID(Chars id) => _charID = id;

    public void Shoot(float angle, Vector3 position)
    {
        ItemBullet bullet;
        if (_arrayLib.Count > 0)
        {
            bullet = _arrayLib[0];
            _arrayLib.RemoveAt(0);
        }
        else
        {
            bullet = CreateBullet();
        }

        _arrayLive.Add(bullet);
        bullet.SetChestID(_charID);
        bullet.Activate(angle, power, position, spellID, isEnemy);
    }

    /// <summary>Every bullet back in the pool, hidden with its effects and reporting nothing, as when the spell was made.</summary>
    public void Recall()
    {
        for (var i = 0; i < _arrayLive.Count; i++)
        {
            _arrayLib.Add(_arrayLive[i]);
        }

        _arrayLive.Clear();
        for (var i = 0; i < _arrayLib.Count; i++)
        {
            _arrayLib[i].Park();
        }
    }

    ItemBullet CreateBullet()
    {
        var bullet = prefabBullet(Node);
        bullet.Node.Position = Vector3.Zero;
        bullet.callBackBullet += CallBackBullet;
        bullet.Node.SetActive(false);
        return bullet;
    }

    void CallBackBullet(BulletCallBack result, ItemBullet bullet)
    {
        _arrayLive.Remove(bullet);
        _arrayLib.Add(bullet);
        CallBackFinish?.Invoke(result, bullet);
    }
}
