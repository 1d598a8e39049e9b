using System.Numerics;
using Lumvarin.Game.Model;
using Lumvarin.Platform;

namespace Lumvarin.Game.Battle;

/// <summary>
/// What the hero and the enemies share: the loaded character with its animator, its platform, wand and
/// spell, the facing, and the loading of the three templates by name.
/// </summary>
public abstract class Character : Component
{
    public const string CharPrefix = "Chars/Game/Prefabs/ItemChar_";
    public const string WandPrefix = "Wands/Game/Prefabs/Wand_";
    public const string SpellPrefix = "Spells/Game/Prefabs/ItemSpell_";
    public const string BodyTag = "Body";
    public const string HeadTag = "Head";
    public const string WallTag = "Wall";

    public Chars charID;
    public CharState charState;
    protected WandState _wandState;
    protected float _charDirection = 1f;
    protected Node? _goChar;
    protected Animator? _animator;
    public CharAnimationState currentState = (CharAnimationState)(-1);
    protected ItemStand? _itemStand;
    protected ItemWand? _itemWand;
    protected ItemSpell? _itemSpell;
    protected float _xValue;
    protected Node? _trArm;
    protected Node? _trWandPlace;
    public Node? Point_Center;

    public float CharDirection => _charDirection;

    public float XValue => _xValue;

    public ItemSpell? Spell => _itemSpell;

    public ItemWand? Wand => _itemWand;

    public ItemStand? Stand => _itemStand;

    public Node? CharObject => _goChar;

    public Node? Arm => _trArm;

    public bool IsLiving => charState == CharState.IDLE;

    public abstract void Activate(Vector3 position, Chars hero, Wands wand, Spells spell, ItemStand platform);

    public abstract void Hit(BulletCallBack place, Spells spell);

    public abstract void EnterFrame(float step);

    public void SetWandState(WandState state)
    {
        _wandState = state;
        _itemWand?.SetState(state);
    }

    public virtual void SetCharacterState(CharAnimationState state)
    {
        if (state == currentState)
        {
            return;
        }

        currentState = state;
        _animator?.SetTrigger(state switch
        {
            CharAnimationState.Idle => "Idle",
            CharAnimationState.Walk => "Walk",
            CharAnimationState.Shoot => "Shoot",
            CharAnimationState.Dead => "Die",
            _ => "Die_Head",
        });
    }

    public virtual void SetStand(ItemStand platform)
    {
        _itemStand = platform;
        if (platform.standType == StandType.Broom)
        {
            var scale = platform.Node.LocalScale;
            platform.Node.LocalScale = new Vector3(scale.X * _charDirection, scale.Y, scale.Z);
        }
    }

    public void RemoveStand()
    {
        if (_itemStand is not null)
        {
            _itemStand.Node.Destroy();
            _itemStand = null;
        }
    }

    /// <summary>Places the loaded character so its feet stand on this node's origin, and finds its arm.</summary>
    protected Node LoadCharObject(Chars id, bool useVerticalScale)
    {
        UnloadCharObject();
        charID = id;
        var node = Engine.Resources.Instantiate(CharPrefix + id)
            ?? throw new InvalidOperationException("No character template for " + id);
        Node.Add(node);
        _goChar = node;
        var bottom = node.Child("Point_Bottom")!;
        Point_Center = node.Child("Point_Center");
        var s = useVerticalScale ? node.LocalScale.Y : node.LocalScale.X;
        node.LocalPosition = new Vector3(-s * bottom.LocalPosition.X, -s * bottom.LocalPosition.Y, 0f);
        var shoulder = node.Child("shoulder_left") ?? node.Child("body/shoulder_left") ?? node.Child("Body/shoulder_left");
        _trArm = shoulder?.Child("rotate_hand_to_shoot");
        _trWandPlace = _trArm?.Child("hand_left/PointWand");
        _animator = node.Get<Animator>();
        currentState = (CharAnimationState)(-1);
        return node;
    }

    protected void UnloadCharObject()
    {
        _goChar?.Destroy();
        _goChar = null;
        _trArm = null;
        _trWandPlace = null;
        _animator = null;
    }

    protected void LoadWandObject(Wands wand)
    {
        _itemWand?.Node.Destroy();
        var node = Engine.Resources.Instantiate(WandPrefix + wand)
            ?? throw new InvalidOperationException("No wand template for " + wand);
        var hand = _trWandPlace?.Parent ?? Node;
        hand.Add(node);
        node.Position = (_trWandPlace ?? hand).Position;
        _itemWand = node.Get<ItemWand>();
        _itemWand?.SetState(_wandState);
    }

    protected void LoadSpellObject(Spells spell, bool enemy)
    {
        if (_itemSpell is not null)
        {
            _itemSpell.CallBackFinish -= CallBackFinishSpell;
            _itemSpell.Node.Destroy();
            _itemSpell = null;
        }

        var node = Engine.Resources.Instantiate(SpellPrefix + spell);
        if (node is null)
        {
            return;
        }

        Engine.Scenes.Spawn(node);
        _itemSpell = node.Get<ItemSpell>()!;
        _itemSpell.CallBackFinish += CallBackFinishSpell;
        _itemSpell.SetChestID(charID);
        _itemSpell.spellID = spell;
        _itemSpell.isEnemy = enemy;
    }

    protected void UnloadWandAndSpell()
    {
        _itemWand?.Node.Destroy();
        _itemWand = null;
        if (_itemSpell is not null)
        {
            _itemSpell.CallBackFinish -= CallBackFinishSpell;
            _itemSpell.Node.Destroy();
            _itemSpell = null;
        }
    }

    protected abstract void CallBackFinishSpell(BulletCallBack result, ItemBullet bullet);

    /// <summary>Rides the platform one step along x and stands on the point it reports.</summary>
    protected void RideStand(float step, bool keepZ)
    {
        _xValue += step;
        if (_itemStand is null)
        {
            return;
        }

        _itemStand.SetXValue(_xValue);
        var target = _itemStand.TargetPoint;
        Node.Position = new Vector3(_xValue, target.Y, keepZ ? target.Z : 0f);
    }

    protected void SetArm(float angle)
    {
        if (_trArm is not null)
        {
            _trArm.LocalRotation = angle;
        }
    }
}
