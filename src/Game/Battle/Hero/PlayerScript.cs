/*
 * Runs the hero's life in a battle. Setup dresses it in a character and gathers its weapons;
 * SetStarted lets the fixed step fire them, and contacts lead to DieIfCan, which a shield or any
 * death rule can stop. Death turns off input and raises onDead, and ResetState brings the hero
 * back to its starting place, alive and not yet firing. Each frame the effect nodes are matched to
 * the power-ups and to the slowdown kept by DragInputReceiver.
 */
using BrindleDash.Game.Framework;
using BrindleDash.Game.Presentation;

namespace BrindleDash.Game.Battle;

/// <summary>The hero: wears the chosen character, fires its weapons, and dies of a single touch.</summary>
public sealed class PlayerScript : Component
{
    private const float WalkBackSeconds = 0.6f;
    private const float GetUpSeconds = 1;

    public Color abilityBoostPowerupColor = Color.White;
    public required Assets m_gameAssets;
    public required IntVariable currentVikingIndex;
    public required Node fxParent;
    public required Node shieldFX;
    public required Node fireFX;
    public required Node slowdownFX;
    public PowerUpData? thunderPowerup;
    public PowerUpData? shieldPowerup;
    public PowerUpData? magnetPowerup;
    public required PowerUpData abilityBoostPowerup;
    public required Node m_skinParent;
    public required MainWeaponScript mainWeaponScript;
    public required Node weaponsParent;
    public required Node bulletParent;
    public required Node shootingPos;
    public required Node electricityAreaDmg;
    public required Node magnetEffect;
    public Action<PlayerScript>? onDead;

    /// <summary>Any of them can refuse a death.</summary>
    public readonly List<Func<PlayerScript, bool>> deathAllowedFuncs = [];

    private Node? currentVikingWeapon;
    private Animator? m_archerAnimator;
    private List<SpriteRenderer> vikingSRs = [];
    private List<WeaponScript<BulletScript>> additionalWeapons = [];
    private DragInputReceiver inputReceiver = null!;
    /// <summary>
    /// Where the hero stood when created; every reset returns here.
    /// </summary>
    private Vector2 resetPos;

    public bool isDead { get; private set; }

    /// <summary>The weapons fire only while this is true.</summary>
    public bool isStarted { get; private set; }

    /// <summary>
    /// False too when no shield power-up is assigned.
    /// </summary>
    private bool IsShielded => shieldPowerup is { active: true };

    public void Setup(int skinID)
    {
        var character = m_gameAssets.characters[skinID];
        m_skinParent.DestroyChildren();
        var skin = character.skinPrefab.SpawnNode(m_skinParent);
        m_archerAnimator = skin.FindInChildren<Animator>();
        vikingSRs = skin.FindAllInChildren<SpriteRenderer>();
        fxParent.LocalScale = new Vector2(character.fxScale);

        // The look's own muzzle wins, and the main and special weapons share the result.
        var muzzle = skin.Find<PlayerSkinParams>()?.customShootingPos ?? shootingPos;
        mainWeaponScript.shootingPos = muzzle;

        // Switched off at once, as it lingers until the end of the frame and must not be found below.
        currentVikingWeapon?.SetActive(false);
        currentVikingWeapon?.Destroy();
        currentVikingWeapon = character.vikingWeapon?.SpawnNode(weaponsParent);
        if (currentVikingWeapon?.Find<WeaponScript<BulletScript>>() is { } special)
        {
            special.bulletParent = bulletParent;
            special.shootingPos = muzzle;
            special.StockShots();
        }

        mainWeaponScript.StockShots();

        // Gathered last, so that the new special weapon is in the list that the fixed step ticks.
        additionalWeapons = weaponsParent.FindAllInChildren<WeaponScript<BulletScript>>();
    }

    public void ResetState(bool tweenPos)
    {
        // Read before Revive clears the flag, as the walk back below depends on it.
        var wasDead = isDead;
        Revive();
        isStarted = false;
        inputReceiver.ResetState();
        // Ends a walk back that is still running, which would otherwise go on moving the hero.
        Node.KillTweens();
        if (!tweenPos)
        {
            Node.Position = resetPos;
        }
        else if (Node.Position != resetPos)
        {
            // A hero that was dead gets a second to stand up first, so it arrives after 1 + 0.6 =
            // 1.6 seconds; a living one takes 0.6.
            Node.TweenPosition(resetPos, WalkBackSeconds).Eased(Ease.InOutSine).Delayed(wasDead ? GetUpSeconds : 0);
        }
    }

    public void SetStarted() => isStarted = true;

    public void StopShooting() => isStarted = false;

    public void SetFinished()
    {
        StopShooting();
        DisableInput();
    }

    public void DisableInput() => inputReceiver.isDisabled = true;

    /// <summary>
    /// Does nothing for a living hero, so input turned off by SetFinished stays off until
    /// ResetState.
    /// </summary>
    public void Revive()
    {
        if (isDead)
        {
            isDead = false;
            m_archerAnimator?.SetTrigger("Revive");
            inputReceiver.isDisabled = false;
        }
    }

    // Asked at every blow that reaches the hero: a lambda that holds the hero would be a new object each time.
    private bool IsDeathAllowed()
    {
        foreach (var allows in deathAllowedFuncs)
        {
            if (!allows(this))
            {
                return false;
            }
        }

        return true;
    }

    public void DieIfCan()
    {
        // Checked before the death rules, so they are asked only about a blow that would otherwise
        // kill.
        if (isDead || IsShielded)
        {
            return;
        }

        if (!IsDeathAllowed())
        {
            Util.Trace("Player death blocked");
            return;
        }

        SoundManager.Instance.PlaySound(SoundManager.SFXType.GameOver);
        // Set before onDead is raised, so its handlers see a dead hero and a further blow returns
        // early.
        isDead = true;
        m_archerAnimator?.SetTrigger("Die");
        DisableInput();
        onDead?.Invoke(this);
        App.instance.game.camera.Shake(time: 0.15f, strength: 0.3f, vibrato: 40);
    }

    public void StartFireFx() => ShowTinted(fireFX, true, abilityBoostPowerupColor);

    public void StopFireFx() => ShowTinted(fireFX, false, Color.White);

    public void SetSlowdownFx(bool isSlowed) => ShowTinted(slowdownFX, isSlowed, isSlowed ? Color.Red : Color.White);

    /// <summary>Nothing to do: the weapons are ticked on the fixed step.</summary>
    public void UpdateShoot()
    {
    }

    protected override void OnCreated()
    {
        resetPos = Node.Position;
        inputReceiver = Node.Get<DragInputReceiver>();
        Setup(currentVikingIndex.Value);
    }

    protected override void OnFirstFrame()
    {
        ResetState(tweenPos: false);
        abilityBoostPowerup.onBegin += StartFireFx;
        abilityBoostPowerup.onEnd += StopFireFx;
    }

    protected override void OnFixedStep()
    {
        // Death leaves isStarted as it was, so both are checked; a hero revived without a reset
        // goes on firing.
        if (isDead || !isStarted)
        {
            return;
        }

        // Only a shot of the main weapon plays the animation; the additional ones fire without it.
        if (mainWeaponScript.Tick())
        {
            m_archerAnimator?.SetTrigger("Shoot");
        }

        foreach (var weapon in additionalWeapons)
        {
            weapon.Tick();
        }
    }

    protected override void OnFrame()
    {
        ShowWhile(thunderPowerup, electricityAreaDmg);
        ShowWhile(shieldPowerup, shieldFX);
        ShowWhile(magnetPowerup, magnetEffect);
        var isSlowed = inputReceiver.slowdownTimeLeft > 0;
        // Acts only when the state changes, so the sprites are not tinted afresh in every frame
        // and another effect's tint can stand in between.
        if (isSlowed != slowdownFX.IsActive)
        {
            SetSlowdownFx(isSlowed);
        }
    }

    protected override void OnContactEnter(Trigger other)
    {
        if (other.Tag == Tags.EnemyBullet)
        {
            DieIfCan();
        }
        else if (EnemyScript.Behind(other) is { isDead: false, damageOnTouch: true } enemy)
        {
            DieIfCan();
            // Holds even if the hero was shielded or its death refused: the enemy takes its full
            // health as damage.
            if (enemy.killOnPlayerTouch)
            {
                enemy.TakeDamage(enemy.maxHealth);
            }
        }
    }

    private static void ShowWhile(PowerUpData? powerUp, Node effect)
    {
        // An unassigned power-up leaves its effect as it is, and SetActive is called only on a
        // change.
        if (powerUp is not null && powerUp.active != effect.IsActive)
        {
            effect.SetActive(powerUp.active);
        }
    }

    private void ShowTinted(Node effect, bool isShown, Color tint)
    {
        effect.SetActive(isShown);
        // The effects share one tint on the skin's sprites, so the latest call decides the colour.
        vikingSRs.Tint(tint);
    }
}
