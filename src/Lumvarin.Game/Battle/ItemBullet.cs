/*
 * Flies one bullet from Activate to a single result. OnFrame moves it and reports Out when it
 * leaves the view, while OnTriggerEnter reports what it touched: shield, wall or character. Each
 * of these endings requires the ACTIVE state and sets PASSIVE before raising callBackBullet, so a
 * second contact cannot report again. The bullet can then be used anew with Activate or put away
 * with Park. The particle effects are optional and are skipped when null.
 */
using System.Numerics;
using Lumvarin.Game.Model;
using Lumvarin.Game.Services;
using Lumvarin.Platform;

namespace Lumvarin.Game.Battle;

/// <summary>
/// One bullet: flies once per rendered frame (the hero's fall, an enemy's fly straight), and reports
/// exactly one result to its spell.
/// </summary>
public sealed class ItemBullet : Component, ITriggerHandler
{
    /// <summary>Upward speed the hero's bullets lose per second.</summary>
    public const float GRAVITY = 3.5f;

    /// <summary>How much faster than its velocity a bullet covers ground.</summary>
    public const float FlightFactor = 1.9f;

    /// <summary>
    /// In viewport shares: a bullet is out below -0.1 or above 1.1 on either axis, a tenth of the
    /// view past the edge.
    /// </summary>
    const float ViewMargin = 0.1f;
    const float DegreesPerRadian = 57.29578f;
    const float RoughPi = 3.14f;

    public const string TagEnemy = "bullet_enemy";
    public const string TagPlayer = "bullet_player";

    /// <summary>
    /// Raised once a bullet is PASSIVE again, so a handler sees it already finished.
    /// </summary>
    public event Action<BulletCallBack, ItemBullet>? callBackBullet;

    Chars _charID;
    Spells _spellID;
    public ItemParticle? reffParticleShoot;
    public ItemParticle? reffParticleTrail;
    public ItemParticle? reffParticleHitWall;
    public ItemParticle? reffParticleHitChar;
    public ItemParticle? reffParticleHitBonus;
    BulletState _state = BulletState.PASSIVE;
    float _xValue;
    float _yValue;
    float _velocityX;
    float _velocityY;
    float _prevXValue;
    float _prevYValue;
    float _angleBullet;
    bool _enemyBullet;
    Vector3 _vec3;
    BulletCallBack _hitObject;

    public BulletState State => _state;

    public BulletCallBack HitObject => _hitObject;

    public bool IsEnemyBullet => _enemyBullet;

    public void SetChestID(Chars id) => _charID = id;

    /// <summary>
    /// The angle is in degrees, counted from the positive X axis, and power is the length of the
    /// velocity. Position is in world coordinates, and its Z is kept for the whole flight.
    /// </summary>
    public void Activate(float angle, float power, Vector3 position, Spells spell, bool enemy)
    {
        Node.SetActive(true);
        EnableVisual(true);
        reffParticleTrail?.TriggerAction();
        _spellID = spell;
        _enemyBullet = enemy;
        Node.Tag = enemy ? TagEnemy : TagPlayer;
        var a = angle * RoughPi / 180f;
        _velocityX = MathF.Cos(a) * power;
        _velocityY = MathF.Sin(a) * power;
        _vec3 = position;
        // The previous point starts at the launch point, so the first frame's angle is measured
        // from there and not from where the last flight ended.
        _xValue = _prevXValue = position.X;
        _yValue = _prevYValue = position.Y;
        Node.Position = position;
        Node.Rotation = angle;
        FollowEffects();
        _state = BulletState.ACTIVE;
        _hitObject = BulletCallBack.NONE;
        if (reffParticleShoot is not null)
        {
            reffParticleShoot.Node.Position = position;
            reffParticleShoot.TriggerAction();
        }
    }

    /// <summary>Hidden and still, its effects out, as a bullet is before its first shot.</summary>
    public void Park()
    {
        _state = BulletState.PASSIVE;
        _hitObject = BulletCallBack.NONE;
        Node.SetActive(false);
        // Undoes the switching off done by the last result; the inactive node still keeps the
        // bullet hidden.
        EnableVisual(true);
        reffParticleShoot?.Park();
        reffParticleTrail?.Park();
        reffParticleHitWall?.Park();
        reffParticleHitChar?.Park();
        reffParticleHitBonus?.Park();
    }

    /// <summary>
    /// Switches sprite and collider together, so a spent bullet neither shows nor touches anything
    /// while its node stays active. Either component may be missing.
    /// </summary>
    public void EnableVisual(bool on)
    {
        if (Node.Get<SpriteRenderer>() is { } sprite)
        {
            sprite.Enabled = on;
        }

        if (Node.Get<CircleCollider2D>() is { } collider)
        {
            collider.Enabled = on;
        }
    }

    public void Hit() => Play(reffParticleHitChar);

    public void HitBonus() => Play(reffParticleHitBonus);

    protected override void OnFrame()
    {
        if (_state != BulletState.ACTIVE)
        {
            return;
        }

        var dt = Time.Delta;
        if (!_enemyBullet)
        {
            _velocityY -= GRAVITY * dt;
        }

        // The velocity is updated first and then used for the step: with a frame of 0.1 seconds,
        // an upward velocity of 5 drops to 4.65 and the hero's bullet rises 0.1 * 1.9 * 4.65,
        // about 0.88.
        var d = dt * FlightFactor;
        _xValue += d * _velocityX;
        _yValue += d * _velocityY;
        // The angle comes from the step just made, so the hero's bullet tips over as it falls. The
        // previous point must be overwritten only after this.
        _angleBullet = MathF.Atan2(_yValue - _prevYValue, _xValue - _prevXValue) * DegreesPerRadian;
        _prevXValue = _xValue;
        _prevYValue = _yValue;
        Node.Position = new Vector3(_xValue, _yValue, _vec3.Z);
        Node.Rotation = _angleBullet;
        FollowEffects();
        var view = Engine.Camera.WorldToViewport(Node.Position);
        if (view.Y > 1f + ViewMargin || view.X > 1f + ViewMargin || view.X < -ViewMargin || view.Y < -ViewMargin)
        {
            EnableVisual(false);
            _state = BulletState.PASSIVE;
            reffParticleTrail?.StartRemove();
            // Out is told by the callback alone; HitObject stays NONE, as Activate set it.
            callBackBullet?.Invoke(BulletCallBack.Out, this);
        }
    }

    public void OnTriggerEnter(Collider2D other)
    {
        // One step can bring contacts with both head and body; the first that counts makes the
        // bullet PASSIVE and the rest end here.
        if (_state != BulletState.ACTIVE)
        {
            return;
        }

        switch (other.Node.Tag)
        {
            // The guards choose by side: a shield stops only enemy bullets and a wall only the
            // hero's. Other contacts leave the bullet flying.
            case ItemShield.ShieldTag when _enemyBullet:
                End(BulletCallBack.Shield, reffParticleHitWall);
                ManagerSounds.PlayEffect("fx_shielddefended");

                // The shield is told here: told first, the bullet has put out its collider, and the shield would
                // never hear of the contact nor hand the turn back.
                other.Node.Get<ItemShield>()?.Deffend();
                callBackBullet?.Invoke(BulletCallBack.Shield, this);
                break;
            case Character.WallTag when !_enemyBullet:
                End(BulletCallBack.Wall, reffParticleHitWall);
                callBackBullet?.Invoke(BulletCallBack.Wall, this);
                break;
            case Character.BodyTag or Character.HeadTag:
                HitCharacter(other);
                break;
        }
    }

    void HitCharacter(Collider2D other)
    {
        // A bullet passes through its own side: the hero's hit only enemies and an enemy's only the hero,
        // also when both wear the same character.
        var character = other.Node.Parent?.Parent?.Get<Character>();
        // Compares two yes-or-no values: an enemy's bullet on an ItemEnemy is true and true, the
        // hero's on the hero false and false, and both pass through.
        if (character is null || character is ItemEnemy == _enemyBullet)
        {
            return;
        }

        EnableVisual(false);
        _state = BulletState.PASSIVE;
        reffParticleTrail?.StartRemove();
        // A character no longer IDLE still uses up the bullet, but takes no hit; the result is
        // NONE, so whoever counts the bullets still gets this one.
        if (character.charState != CharState.IDLE)
        {
            callBackBullet?.Invoke(BulletCallBack.NONE, this);
            return;
        }

        _hitObject = other.Node.Tag == Character.HeadTag ? BulletCallBack.Head : BulletCallBack.Body;
        // The character is hit before the callback, so the handler runs after the target has
        // reacted.
        character.Hit(_hitObject, _spellID);
        // A head shot by the hero plays no hit effect here; an enemy's bullet plays it for head
        // and body alike.
        if (_hitObject == BulletCallBack.Body || _enemyBullet)
        {
            Hit();
        }

        callBackBullet?.Invoke(_hitObject, this);
    }

    /// <summary>
    /// The common ending for shield and wall. It raises no callback: the caller does that
    /// afterwards, when the state and HitObject are already set.
    /// </summary>
    void End(BulletCallBack result, ItemParticle? effect)
    {
        EnableVisual(false);
        _state = BulletState.PASSIVE;
        reffParticleTrail?.StartRemove();
        _hitObject = result;
        Play(effect);
    }

    void Play(ItemParticle? effect)
    {
        if (effect is null)
        {
            return;
        }

        // The effect has its own node, so it is moved to the point of contact before it starts.
        effect.Node.Position = Node.Position;
        effect.TriggerAction();
    }

    /// <summary>The trail sheds from where the bullet is; its particles stay where they were born.</summary>
    void FollowEffects()
    {
        if (reffParticleTrail is not null)
        {
            reffParticleTrail.Node.Position = Node.Position;
            reffParticleTrail.Node.Rotation = Node.Rotation;
        }
    }
}
