/*
 * Drives an enemy from loading to defeat. AimAt works out the arm's angle, swings the arm and,
 * after a short delay, calls Shoot, which starts the volley; CallBackFinishSpell then counts the
 * bullets in. Every volley that misses is told through volleyMissed with the exchange number given
 * to AimAt. Hits on the enemy itself lead to Kill, which works only from the IDLE state. While
 * handState is WAIT, EnterFrame leaves the arm to the aiming code.
 */
using System.Numerics;
using Lumvarin.Game.Model;
using Lumvarin.Game.Services;
using Lumvarin.Platform;

namespace Lumvarin.Game.Battle;

/// <summary>
/// The enemy of one tower: faces left, aims back at the hero after a missed volley (sometimes off by
/// 15 to 29 degrees) and is defeated by one hit on the head or body.
/// </summary>
public sealed class ItemEnemy : Character
{
    const float WobbleSpeed = 10f;
    const float ArmDownFactor = 2f;
    const float ArmBackSeconds = 1f;
    const float AimSwingSeconds = 0.05f;
    const float DegreesPerRadian = 57.29578f;
    const float OffShotChance = 0.3f;
    const int OffShotMin = 15;
    const int OffShotMax = 29;
    const float DefaultArmSpeed = 60f;
    const float DefaultArmLimit = 60f;

    /// <summary>
    /// The playing shot sound, or -1 when there is none to stop.
    /// </summary>
    int _soundIDShoot = -1;
    public ItemChestToTake? rewardChest;
    Routine? _armBack;
    /// <summary>
    /// Bullets of the present volley whose result has not come in yet.
    /// </summary>
    int _pending;
    bool _volleyHit;
    int _exchange;

    /// <summary>Told when a return volley is over without reaching the hero: (exchange, result).</summary>
    public Action<int, BulletCallBack>? volleyMissed;

    /// <summary>Told when the enemy is defeated.</summary>
    public Action<ItemEnemy>? killed;

    /// <summary>Whether the last aim was drawn off target.</summary>
    public bool LastShotOff { get; private set; }

    public ItemEnemy()
    {
        _shoot = Shoot;
        armSpeed = DefaultArmSpeed;
        armAngleMax = DefaultArmLimit;
    }

    public override void Activate(Vector3 position, Chars character, Wands wand, Spells spell, ItemStand platform)
    {
        Place(position);
        LoadChar(character);
        LoadWandObject(wand);
        LoadSpellObject(spell, enemy: true);
        SetStand(platform);
        platform.Activate(position);
    }

    public void LoadChar(Chars id)
    {
        LoadCharObject(id, useVerticalScale: false);
        Flip();
        if (_animator is not null)
        {
            _animator.Enabled = true;
        }

        SetCharacterState(CharAnimationState.Idle);
    }

    public void Flip()
    {
        // Each call turns the enemy round again. The scale takes its sign from the direction
        // alone, whatever sign it had, while the X offset is mirrored each time.
        _charDirection = -_charDirection;
        if (_goChar is not null)
        {
            var s = _goChar.LocalScale;
            _goChar.LocalScale = new Vector3(MathF.Abs(s.X) * _charDirection, s.Y, s.Z);
            var p = _goChar.LocalPosition;
            _goChar.LocalPosition = new Vector3(-p.X, p.Y, p.Z);
        }
    }

    /// <summary>Turns the arm towards the target, maybe off by a little, and fires after a short swing.</summary>
    public void AimAt(Vector3 target, int exchange)
    {
        if (!IsLiving || _trArm is null)
        {
            // An enemy that cannot shoot still answers, so the exchange does not wait for a volley
            // that will not come.
            volleyMissed?.Invoke(exchange, BulletCallBack.NONE);
            return;
        }

        _exchange = exchange;
        // An arm-down left from the last volley would set DOWN in the middle of this aim and let
        // EnterFrame move the arm.
        StopRoutine(_armBack);
        _armBack = null;
        SetCharacterState(CharAnimationState.Shoot);
        handState = HandState.WAIT;
        var arm = _trArm.Position;
        // Points from the target back to the arm, because the enemy faces left. A hero level with
        // the arm on the left gives angle 0; one as far below as he is to the left gives -45.
        var v = Vector2.Normalize(new Vector2(arm.X - target.X, arm.Y - target.Y));
        var angle = MathF.Atan2(-v.Y, v.X) * DegreesPerRadian;
        // All three numbers are drawn on each aim, also when the shot is on target, so an aim
        // takes the same number of draws either way.
        var r1 = Env.Random.NextSingle();
        var n = Env.Random.Next(OffShotMin, OffShotMax + 1);
        var r2 = Env.Random.NextSingle();
        LastShotOff = r2 <= OffShotChance;
        // About three aims in ten go off: with an angle of -45, n of 20 and r1 of 0.3, the arm
        // ends at -25.
        armAngle = LastShotOff ? (r1 < 0.5f ? angle + n : angle - n) : angle;
        Node.KillTweens();
        SetArm(0f);
        // The arm swings from 0 for 0.05 seconds and the shot follows 0.05 later, so about a tenth
        // of a second passes after the call.
        Node.Tween(0f, 1f, AimSwingSeconds, Ease.Linear, this, static (e, v) => e.SetArm(e.armAngle * v))
            .OnComplete(this, static e => ManagerTime.Instance?.Delay(AimSwingSeconds, e._shoot));
    }

    // Made with the enemy: every return volley asks for its shot again.
    readonly Action _shoot;

    public void Shoot()
    {
        // Checked again, since the enemy can be defeated during the delay after AimAt.
        if (!IsLiving || _itemSpell is null || _itemWand is null)
        {
            volleyMissed?.Invoke(_exchange, BulletCallBack.NONE);
            return;
        }

        handState = HandState.WAIT;
        _soundIDShoot = ManagerSounds.PlayEffect(SpellSounds.Shoot(_itemSpell.spellID));
        // Count and flag are reset before the volley starts, because each bullet's result is
        // booked against them.
        _pending = _itemSpell.countBullets;
        _volleyHit = false;
        StartVolley(_itemSpell, _itemSpell.countBullets, _itemSpell.bulletInterval);
        _armBack = CallAfter(ArmBackSeconds, this, static e => e.ArmDown());
    }

    void ArmDown()
    {
        handState = HandState.DOWN;
        _armBack = null;
    }

    protected override void CallBackFinishSpell(BulletCallBack result, ItemBullet bullet)
    {
        // A head hit stops the shot sound, passing on the play time left: 1.5 for a 2 second clip
        // at 0.5. The id is then cleared, so another head hit in the volley does not repeat it.
        if (result == BulletCallBack.Head && _soundIDShoot >= 0)
        {
            if (ManagerSounds.GetItemAudioSource(_soundIDShoot) is { } source)
            {
                source.StopSound(MathF.Max(0f, (source.source.Clip?.Length ?? 0f) - source.source.PlayTime));
            }

            _soundIDShoot = -1;
        }

        // The exchange is over when every bullet of the volley is in; one that reached the hero ends it there.
        _volleyHit |= result is BulletCallBack.Head or BulletCallBack.Body or BulletCallBack.Shield;
        _pending -= 1;
        // Of three bullets where the second hits, the count still reaches 0 but nothing is told.
        // If all miss, the last bullet's result is passed on.
        if (_pending == 0 && !_volleyHit)
        {
            volleyMissed?.Invoke(_exchange, result);
        }
    }

    /// <summary>
    /// The spell makes no difference to an enemy; only the place of the hit is handed on.
    /// </summary>
    public override void Hit(BulletCallBack place, Spells spell) => StartDelayedKill(place);

    protected override void Die(BulletCallBack place) => Kill(place);

    public void Kill(BulletCallBack place)
    {
        // Makes a defeat count once: the state turns DEAD before killed is told, so further calls
        // end here.
        if (charState != CharState.IDLE)
        {
            return;
        }

        charState = CharState.DEAD;
        _itemWand?.FadeOut();
        _itemStand?.Hit();
        SetCharacterState(place == BulletCallBack.Head ? CharAnimationState.DeadHead : CharAnimationState.Dead);
        killed?.Invoke(this);
    }

    public void UnloadAll()
    {
        // Routines and tweens stop before the character and wand are unloaded, so that no running
        // arm swing works on what is gone.
        StopAllRoutines();
        Node.KillTweens();
        _armBack = null;
        charState = CharState.NONE;
        UnloadCharObject();
        UnloadWandAndSpell();
    }

    public override void EnterFrame(float step)
    {
        // The arm and the stand's ride both pause while the enemy aims and shoots, and until
        // ArmDown ends the wait.
        if (charState != CharState.IDLE || handState == HandState.WAIT)
        {
            return;
        }

        RideStand(step, keepZ: true);
        StepArm(WobbleSpeed, ArmDownFactor);
    }
}
