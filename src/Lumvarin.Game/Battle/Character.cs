using System.Numerics;
using Lumvarin.Game.Model;
using Lumvarin.Platform;

namespace Lumvarin.Game.Battle;

/// <summary>
/// What the hero and the enemies share: the loaded character with its animator, its platform, wand and
/// spell, the facing, the wand arm and its volley, and the loading of the three templates by name.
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
    public float armSpeed;
    public float armAngleMin;
    public float armAngleMax = 80f;
    public float armAngle;
    public HandState handState;
    protected float _timeValue;

    /// <summary>Where the character's look, wand, spell and platform come from and go back to; the battle hands its own.</summary>
    public TemplatePool templates = new();

    // Made with the character: a spell taken and put back is joined and left with this one delegate.
    readonly Action<BulletCallBack, ItemBullet> _spellFinished;

    protected Character() => _spellFinished = CallBackFinishSpell;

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

    /// <summary>Defeats the character when a hit on the head or body is taken, a frame after the hit.</summary>
    protected abstract void Die(BulletCallBack place);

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
            templates.Put(_itemStand.Node);
            _itemStand = null;
        }
    }

    /// <summary>Alive at the position, facing right, with the arm at rest.</summary>
    protected void Place(Vector3 position)
    {
        charState = CharState.IDLE;
        _charDirection = 1f;
        _timeValue = 0f;
        handState = HandState.IDLE;
        armAngle = armAngleMin;
        Node.Position = position;
        _xValue = position.X;
    }

    /// <summary>
    /// Starts the kill once the frame's contacts are all told, so two bullets that land in the same frame both
    /// count; the first hit names the place. The place waits in a field and the kill is a call kept in one, so
    /// a hit makes nothing new.
    /// </summary>
    protected void StartDelayedKill(BulletCallBack place)
    {
        if (charState == CharState.IDLE && !_killing.IsRunning)
        {
            _killPlace = place;
            _killing = CallAfter(0f, this, static c => c.KillAtPlace());
        }
    }

    BulletCallBack _killPlace;
    Routine _killing;

    void KillAtPlace()
    {
        if (_killPlace is BulletCallBack.Head or BulletCallBack.Body)
        {
            Die(_killPlace);
        }
    }

    // The volley in flight: what is left of it, each further bullet fired by a call after the interval.
    ItemSpell? _volleySpell;
    int _volleyLeft;
    float _volleyInterval;

    /// <summary>
    /// Fires <paramref name="count"/> bullets from the wand's tip along the wand, <paramref name="interval"/>
    /// seconds apart (all in one frame when 0); stops when the wand or the spell is gone.
    /// </summary>
    protected void StartVolley(ItemSpell spell, int count, float interval)
    {
        _volleySpell = spell;
        _volleyLeft = count;
        _volleyInterval = interval;
        NextShot();
    }

    void NextShot()
    {
        while (_volleyLeft > 0)
        {
            if (_itemWand is not { } wand || !IsAlive(wand) || _volleySpell is not { } spell || !IsAlive(spell))
            {
                _volleyLeft = 0;
                return;
            }

            _volleyLeft--;
            var angle = wand.Node.Rotation + (_charDirection < 0 ? 180f : 0f);
            BeforeShot(spell, wand);
            spell.Shoot(angle, wand.PointTarget.Position);
            if (_volleyInterval > 0f)
            {
                if (_volleyLeft > 0)
                {
                    CallAfter(_volleyInterval, this, static c => c.NextShot());
                }

                return;
            }
        }
    }

    /// <summary>Called for each bullet of a volley just before it leaves the wand.</summary>
    protected virtual void BeforeShot(ItemSpell spell, ItemWand wand)
    {
    }

    /// <summary>Called when a rising arm reaches its limit, before the arm is turned there.</summary>
    protected virtual void ArmAtLimit()
    {
    }

    /// <summary>
    /// One step of the wand arm: a small wobble at rest, rising to its limit, coming down at
    /// <paramref name="downFactor"/> times its speed.
    /// </summary>
    protected void StepArm(float wobbleSpeed, float downFactor)
    {
        var dt = Time.StepDelta;
        switch (handState)
        {
            case HandState.IDLE:
                armAngle = armAngleMin + MathF.Sin(_timeValue);
                _timeValue += dt * wobbleSpeed;
                break;
            case HandState.UP:
                armAngle += dt * armSpeed;
                if (armAngleMax <= armAngle)
                {
                    armAngle = armAngleMax;
                    ArmAtLimit();
                }

                break;
            case HandState.DOWN:
                armAngle -= dt * armSpeed * downFactor;
                if (armAngle <= armAngleMin)
                {
                    armAngle = armAngleMin;
                    handState = HandState.IDLE;
                    SetCharacterState(CharAnimationState.Idle);
                }

                break;
        }

        SetArm(armAngle);
    }

    /// <summary>Places the loaded character so its feet stand on this node's origin, and finds its arm.</summary>
    protected Node LoadCharObject(Chars id, bool useVerticalScale)
    {
        UnloadCharObject();
        charID = id;
        var node = templates.Take(TemplatePaths.Of(id), Engine.Resources)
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
        if (_goChar is not null)
        {
            templates.Put(_goChar);
        }

        _goChar = null;
        _trArm = null;
        _trWandPlace = null;
        _animator = null;
    }

    protected void LoadWandObject(Wands wand)
    {
        PutWand();
        var node = templates.Take(TemplatePaths.Of(wand), Engine.Resources)
            ?? throw new InvalidOperationException("No wand template for " + wand);
        var hand = _trWandPlace?.Parent ?? Node;
        hand.Add(node);
        node.Position = (_trWandPlace ?? hand).Position;
        _itemWand = node.Get<ItemWand>();
        _itemWand?.SetState(_wandState);
    }

    protected void LoadSpellObject(Spells spell, bool enemy)
    {
        PutSpell();
        var node = templates.Take(TemplatePaths.Of(spell), Engine.Resources);
        if (node is null)
        {
            return;
        }

        // A kept spell is still where it was put back, at the top of the scene.
        if (node.Scene is null)
        {
            Engine.Scenes.Spawn(node);
        }

        _itemSpell = node.Get<ItemSpell>()!;
        _itemSpell.CallBackFinish += _spellFinished;
        _itemSpell.SetChestID(charID);
        _itemSpell.spellID = spell;
        _itemSpell.isEnemy = enemy;
    }

    protected void UnloadWandAndSpell()
    {
        PutWand();
        PutSpell();
    }

    void PutWand()
    {
        if (_itemWand is not null)
        {
            templates.Put(_itemWand.Node);
            _itemWand = null;
        }
    }

    /// <summary>Its bullets come back without a word, as they would vanish with a spell thrown away.</summary>
    void PutSpell()
    {
        if (_itemSpell is not null)
        {
            _itemSpell.CallBackFinish -= _spellFinished;
            _itemSpell.Recall();
            templates.Put(_itemSpell.Node);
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
