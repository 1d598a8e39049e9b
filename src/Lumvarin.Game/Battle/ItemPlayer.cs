/*
 * Runs the hero through a battle. Activate loads the character, wand, spell and stand, then
 * applies the boosts already active. TouchDown raises the arm, EnterFrame steps it, and Shoot
 * starts a volley; its results come back through CallBackFinishSpell, which counts them down and
 * tells the battle through report. Hit leads to a delayed kill, where Kill either spends the
 * shield or ends the hero, and UnloadAll strips him for the next Activate. handState decides
 * whether a shot may start; charState gates the frame step and the death path.
 */
using System.Numerics;
using Lumvarin.Game.Model;
using Lumvarin.Game.Services;

namespace Lumvarin.Game.Battle;

/// <summary>
/// The hero: raises his wand arm while the finger is held and fires a volley on release or at the arm's
/// limit, tells the controller what the volley did, and dies when an enemy's shot gets through.
/// </summary>
public sealed class ItemPlayer : Character
{
    const float WobbleSpeed = 5f;
    const float ArmDownFactor = 3f;
    const float ArmBackSeconds = 0.3f;
    const float PowerShotInterval = 0.32f;
    const float ShootSoundFade = 0.4f;
    const float AimSoundFade = 0.02f;
    const float ShootSoundDelay = 0.02f;

    public WandTarget Wand_Target = null!;
    public ItemShield Item_Shield = null!;
    /// <summary>
    /// Bullets of the current volley that have not reported back yet; the volley is over at 0.
    /// </summary>
    int _bulletCount;
    int _enemyHits;
    int _additionalBullet;
    int _soundIDTargeting = -1;

    /// <summary>
    /// Shot sounds of the current volley, kept so that a hit or a wall can fade them out early.
    /// </summary>
    readonly List<ItemAudioSource> _arrayShoots = [];

    /// <summary>The battle controller's message handler (message, value, bullet).</summary>
    public Action<string, string, ItemBullet?>? report;

    public int AdditionalBullet => _additionalBullet;

    protected override void OnCreate() => Item_Shield.onDefend = () => report?.Invoke("BulletsFinished", "Shield", null);

    protected override void OnEnable()
    {
        if (ManagerGame.Instance?.Player is { } player)
        {
            player.callBackBoosts += CallBackBoosts;
        }
    }

    protected override void OnDisable()
    {
        if (ManagerGame.Instance?.Player is { } player)
        {
            player.callBackBoosts -= CallBackBoosts;
        }
    }

    /// <summary>
    /// The character must be loaded before the wand, since LoadWand reads the character's scale and
    /// gives up without one.
    /// </summary>
    public override void Activate(Vector3 position, Chars hero, Wands wand, Spells spell, ItemStand platform)
    {
        Place(position);
        LoadChar(hero);
        LoadWand(wand);
        LoadSpell(spell);
        armSpeed = ManagerGame.Instance?.WandSpeed ?? armSpeed;
        SetStand(platform);
        platform.Activate(position);
        var player = ManagerGame.Instance?.Player;
        // Clears the used mark first; Enable would otherwise return without raising a shield that
        // was spent in the last life.
        Item_Shield.Init();
        if (player?.dataBoostShield?.State == BoostState.ACTIVE)
        {
            Item_Shield.Enable(false);
        }
        else
        {
            Item_Shield.Disable(false);
        }

        Wand_Target.SetSize(player?.dataBoostBigWand?.State == BoostState.ACTIVE ? 3 : 1);
        _additionalBullet = player?.dataBoostPowerShot?.State == BoostState.ACTIVE ? 1 : 0;
    }

    public void LoadChar(Chars hero)
    {
        var node = LoadCharObject(hero, useVerticalScale: true);
        Item_Shield.Node.LocalPosition = node.LocalPosition;
        SetCharacterState(CharAnimationState.Idle);
    }

    public void LoadWand(Wands wand)
    {
        // The target may still hang under the previous wand, so it comes back to the hero before
        // another wand is loaded.
        Wand_Target.Node.SetParent(Node);
        LoadWandObject(wand);
        if (_itemWand is null || _goChar is null)
        {
            return;
        }

        // Cancels the character's scale: at a scale of 0.5, s is 2, and the two multiply to 1.
        var s = 1f / _goChar.LocalScale.X;
        _itemWand.Node.LocalScale = new Vector3(s, s, 1f);
        Wand_Target.Node.SetParent(_itemWand.Node);
        var tip = _itemWand.PointTarget.LocalPosition;
        Wand_Target.Node.LocalPosition = tip + new Vector3(Wand_Target.distanceFromTop, 0f, 0f);
        Wand_Target.Node.Rotation = 0f;
    }

    public void LoadSpell(Spells spell) => LoadSpellObject(spell, enemy: false);

    public override void SetStand(ItemStand platform) => _itemStand = platform;

    public override void SetCharacterState(CharAnimationState state)
    {
        if (state == currentState)
        {
            return;
        }

        // On a stand that is not static the state is recorded but the base class is not asked to
        // play the walk.
        if (state == CharAnimationState.Walk && _itemStand is { isStatic: false })
        {
            currentState = state;
            return;
        }

        // Recorded only, as above, so whatever animation is running is left as it is.
        if (state == CharAnimationState.DeadHead)
        {
            currentState = state;
            return;
        }

        base.SetCharacterState(state);
    }

    public void TouchDown()
    {
        if (!IsLiving)
        {
            return;
        }

        _timeValue = 0f;
        SetCharacterState(CharAnimationState.Shoot);
        handState = HandState.UP;
        _soundIDTargeting = ManagerSounds.PlayEffect(SpellSounds.Aim(_itemSpell?.spellID ?? Spells.None));
    }

    /// <summary>
    /// Reached on release and from ArmAtLimit. The first call moves handState from UP to WAIT, so a
    /// release after the arm has fired at its limit does nothing.
    /// </summary>
    public void Shoot()
    {
        if (handState != HandState.UP || !IsLiving || _itemSpell is null)
        {
            return;
        }

        ManagerSounds.StopSound(_soundIDTargeting, AimSoundFade);
        _arrayShoots.Clear();
        handState = HandState.WAIT;
        // Set before the volley starts, because each finishing bullet counts it down.
        _bulletCount = _itemSpell.countBullets + _additionalBullet;
        _enemyHits = 0;
        // A spell without an interval gets one when the extra bullet is on: one bullet at interval
        // 0 becomes two at 0.32. A spell with its own interval keeps it.
        var interval = _additionalBullet > 0 && _itemSpell.bulletInterval <= 0f ? PowerShotInterval : _itemSpell.bulletInterval;
        StartVolley(_itemSpell, _bulletCount, interval);
        CallAfter(ArmBackSeconds, this, static p => p.ArmDown());
    }

    protected override void BeforeShot(ItemSpell spell, ItemWand wand)
    {
        // This pair hides the wand as the shot leaves; ArmDown shows it again.
        if (wand.wandID == Wands.tinkrel && spell.spellID == Spells.s07)
        {
            wand.Hide();
        }

        if (ManagerSounds.PlayEffect2(SpellSounds.Shoot(spell.spellID), 0f, ShootSoundDelay) is { } source)
        {
            _arrayShoots.Add(source);
        }
    }

    void ArmDown()
    {
        handState = HandState.DOWN;
        if (_itemWand?.wandID == Wands.tinkrel)
        {
            _itemWand.Show();
        }
    }

    /// <summary>
    /// Called as each bullet ends. With two bullets, a body hit and then a wall, the first reports
    /// BulletHit and the second brings the count to 0 and reports Next, since one hit is enough;
    /// two misses report GameOver.
    /// </summary>
    protected override void CallBackFinishSpell(BulletCallBack result, ItemBullet bullet)
    {
        _bulletCount -= 1;
        if (result is BulletCallBack.Body or BulletCallBack.Head)
        {
            _enemyHits += 1;
            StopShootSounds();
            ManagerSounds.PlayEffect(SpellSounds.EnemyDeath());
            report?.Invoke("BulletHit", result == BulletCallBack.Head ? "Head" : "Body", bullet);
        }
        else if (result == BulletCallBack.Wall)
        {
            StopShootSounds();
        }

        // A hero who died while his bullets were in flight reports nothing here, as Kill has
        // already sent GameOver.
        if (_bulletCount <= 0 && IsLiving)
        {
            report?.Invoke("BulletsFinished", _enemyHits > 0 ? "Next" : "GameOver", null);
        }
    }

    public void StopShootSounds()
    {
        foreach (var source in _arrayShoots)
        {
            source.StopSound(ShootSoundFade);
        }
    }

    public void CallBackBoosts(Boosts boost, BoostState state)
    {
        var on = state == BoostState.ACTIVE;
        switch (boost)
        {
            case Boosts.BIGWAND:
                Wand_Target.SetSize(on ? 3 : 1);
                break;
            case Boosts.POWERSHOT:
                _additionalBullet = on ? 1 : 0;
                break;
            // Switching on needs a living hero; switching off falls to the next case and applies
            // in either state.
            case Boosts.SHIELD when on:
                if (IsLiving)
                {
                    Item_Shield.Enable(true);
                }

                break;
            case Boosts.SHIELD:
                Item_Shield.Disable(true);
                break;
        }
    }

    public override void Hit(BulletCallBack place, Spells spell)
    {
        if (charState != CharState.IDLE)
        {
            return;
        }

        ManagerSounds.PlayEffect(SpellSounds.HitChar(spell));
        ManagerSounds.PlayEffect(SpellSounds.CharDeath());
        StartDelayedKill(place);
    }

    protected override void Die(BulletCallBack place) => Kill();

    /// <summary>
    /// An unspent shield takes the death instead: Deffend marks it used, the controller hears of it
    /// through onDefend, and the hero stays IDLE and alive.
    /// </summary>
    public void Kill()
    {
        if (charState != CharState.IDLE)
        {
            return;
        }

        if (Item_Shield.ShieldOn && !Item_Shield.ShieldUsed)
        {
            Item_Shield.Deffend();
            return;
        }

        // Set before the effects below, so a second Kill or Hit returns at its first check and
        // EnterFrame stops moving him.
        charState = CharState.DEAD;
        _itemWand?.FadeOut();
        _itemStand?.Hit();
        SetCharacterState(CharAnimationState.Dead);
        Wand_Target.Hide();
        report?.Invoke("GameOver", string.Empty, null);
    }

    public void UnloadAll()
    {
        StopAllRoutines();
        charState = CharState.NONE;
        handState = HandState.IDLE;
        // Taken out from under the wand before the wand is unloaded, because the next Activate
        // uses the same target again.
        Wand_Target.Node.SetParent(Node);
        UnloadWandAndSpell();
        UnloadCharObject();
        RemoveStand();
        Item_Shield.Hide();
        Wand_Target.Hide();
    }

    public override void EnterFrame(float step)
    {
        if (charState != CharState.IDLE)
        {
            return;
        }

        RideStand(step, keepZ: false);
        StepArm(WobbleSpeed, ArmDownFactor);
    }

    /// <summary>Held to the limit, the hero fires by himself.</summary>
    protected override void ArmAtLimit() => Shoot();
}
