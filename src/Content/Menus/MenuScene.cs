/*
 * Builds the whole menu layer in one pass and hands it to three managers. Furnish is the entrance:
 * it constructs a scene, whose constructor makes the widgets, joins them into one canvas, and then
 * fills UILibrary, GameIManager and GiftsManager with references into that tree. The managers go
 * on a node of their own beside the canvas, and Wire receives a Wiring for that node. One
 * MenuVariables object is shared by the popups, the hub and the gifts, so a value such as the idle
 * earnings is the same object for all three. The order inside the constructor matters, because
 * later steps read fields set by earlier ones.
 */
using BrindleDash.Content.Battle;
using BrindleDash.Content.Widgets;
using BrindleDash.Game.Battle;
using BrindleDash.Game.Menus;
using BrindleDash.Game.Presentation;

namespace BrindleDash.Content.Menus;

/// <summary>Everything that stands over the battlefield: the pages from back to front, and the components that run them.</summary>
internal sealed partial class MenuScene
{
    /// <summary>
    /// 24 × 60. GiftsManager takes its filling time in minutes, so the idle earnings are set to
    /// fill over one full day.
    /// </summary>
    private const float MinutesInADay = 1440;

    private readonly Catalog _game;
    /// <summary>
    /// The popups, Hub and Gifts must all draw on this one instance. A second one would carry
    /// different event objects, and a raise on one would not reach listeners on the other.
    /// </summary>
    private readonly MenuVariables _variables = new();
    private readonly RunDisplay _run = new();
    private readonly LevelBanners _banners = new();
    private readonly SideButtons _sides = new();
    private readonly LoseScreen _lose = new();
    private readonly RewardScreen _reward = new();
    private readonly BottomBar _bar;
    private readonly HeroStage _heroes;
    private readonly Counters _counters;
    private readonly MenuPopups _popups;
    private readonly Node _canvas;
    private readonly InputGate _menuGate;
    /// <summary>
    /// Captured while the counters are being put together, because Flow later needs the label
    /// inside it for the energy countdown.
    /// </summary>
    private readonly Node _energyTimer;
    private readonly UILibrary _hub;
    private readonly GameIManager _menu;
    private readonly GiftsManager _gifts;

    /// <summary>
    /// Field initialisers have already run when this body starts, so the calendar mark of _sides
    /// exists for the popups. The rest is a chain: the bar before the heroes, the counters and
    /// popups before the canvas, since Waves reads both, and the canvas before Hub and Flow, which
    /// look up nodes in it. A step moved ahead of what it reads would find a null field.
    /// </summary>
    private MenuScene(Catalog game)
    {
        _game = game;
        _bar = new BottomBar(game.Config.energyConfig.energyCostPerRun);
        _heroes = new HeroStage(game.Progress.Hero, game.Events.onUIUpgradeRequest, _bar);
        _counters = new Counters(game.AppData, hasPlusButtons: true);
        _counters.Energy.Node.Child(Counters.EnergyTimer(), out _energyTimer);
        _popups = new MenuPopups(game, _variables, _sides.CalendarMark);
        // Place in this list decides what covers what. The popups come after the main menu and the
        // lose and reward screens, the counters come after the popups and so are drawn above an
        // open one, and the exit box comes last, over everything. The node names double as lookup
        // paths for Part and GetChild.
        _canvas = Ui.Canvas("Menus", DrawOrder.Menus)
            .Child(RunOverlays.SlowMotionHint())
            .Child(_run.Node)
            .Child(PowerUpWidgets.Column())
            .Child(RunOverlays.BossWarning())
            .Child(RunOverlays.VictorySplash())
            .Child(Ui.Group("MainMenu").Add(new InputGate(), out _menuGate).Add(new StartTapDetector()).WithChildren(_heroes.Node, _sides.Node, _bar.Node))
            .Child(Trimmings.Veil("Overlay"))
            .WithChildren(_lose.Node, _reward.Node, _banners.Node, _popups.Node, _counters.Node.Playing(Counters.Movement))
            .Child(RunOverlays.SpentEnergy())
            .Child(SmallPopups.Tip("NoEnergyTip").At(0, 590).Add(new Tip_noEnergy()))
            .Child(SmallPopups.Tip("NoTriesTip").At(0, -570))
            .Child(Ui.Group("Waves").Add(Waves()))
            .Child(SmallPopups.ExitBox(game.Events));
        // Hub finds the exit box and Flow finds the overlay, the tips and the spent energy by
        // name, so the canvas has to be complete by now. Gifts reads only _game and _variables and
        // does not depend on it.
        _hub = Hub();
        _menu = Flow();
        _gifts = Gifts();
    }

    public static void Furnish(Node root, Catalog game)
    {
        var scene = new MenuScene(game);
        var managers = new Node("MenuManagers").Add(scene._hub).Add(scene._menu).Add(scene._gifts)
            .Add(scene._heroes.Fading).Add(scene._heroes.UpgradeSparkle);
        // The calls run from left to right, so the speaker and the canvas are already under the
        // root when the managers are wired and added.
        root.Child(Speaker()).Child(scene._canvas).Child(managers.With(node => scene.Wire(new Wiring(node))));
    }

    /// <summary>
    /// The audio source is added first because UISounds holds a reference to it: the out variable
    /// is set before the initialiser that reads it is evaluated.
    /// </summary>
    private static Node Speaker() => new Node("MenuSounds").Add(new AudioSource(), out var source).Add(new UISounds
    {
        m_UIAudioSource = source,
        m_openPopUpSound = Sounds.OpenPopup,
        m_closePopUpSound = Sounds.ClosePopup,
        m_upgradeButtonSound = Sounds.UpgradeButton,
        m_rewardGainedSound = Sounds.RewardGained,
        m_wheelTurningSound = Sounds.WheelTurning,
        m_wheelStopSound = Sounds.WheelStop,
        m_collectButtonSound = Sounds.CollectButton,
    });

    /// <summary>
    /// Finds a component by the path of its node under the canvas, with a slash between levels, as
    /// in "SpentEnergy/Over". The compiler cannot check these strings, so renaming a node here or
    /// in the widget that builds it breaks the lookup only at run time.
    /// </summary>
    private T Part<T>(string path) where T : class => _canvas.GetChild(path).Get<T>();

    /// <summary>
    /// Two sets of targets are needed because the shop page has counters of its own. This runs
    /// while the canvas is still being assembled, so it may use _counters and _popups but not
    /// _canvas.
    /// </summary>
    private ResourceWaveContainer Waves() => new()
    {
        targetCoinNormalPosition = _counters.Coins,
        targetEnergyNormalPosition = _counters.Energy,
        targetGemNormalPosition = _counters.Gems,
        targetCoinShopPosition = _popups.Shop.Counters.Coins,
        targetEnergyShopPosition = _popups.Shop.Counters.Energy,
        targetGemShopPosition = _popups.Shop.Counters.Gems,
    };

    /// <summary>
    /// Earnings and MostEarnings are the variables that Hub also hands to UILibrary, and Earnings
    /// is the one that the earnings popup pays out from. Swap one here and the others would go on
    /// showing a different balance.
    /// </summary>
    private GiftsManager Gifts() => new()
    {
        minutesToFillDailyEarnings = MinutesInADay,
        app = _game.AppData,
        maxDailyEarningsUpgrade = _game.Upgrades.Earnings,
        maxDailyEarnings = _variables.MostEarnings,
        dailyEarnings = _variables.Earnings,
        calendarOfferAvailable = _variables.CalendarAvailable,
        updateSecondsToEnergyLeft = _variables.SecondsToEnergy,
    };

    /// <summary>
    /// The events are the game's own channels passed on unchanged, so a raise through the hub
    /// reaches whoever listens to them in the game. The shop is kept as a page, so its PopupScript
    /// is fetched from its node, while the exit box has no such script and is passed as a bare
    /// node.
    /// </summary>
    private UILibrary Hub() => new()
    {
        Popup_WheelofFortune = _popups.Wheel,
        popup_coins = _popups.FreeCoins,
        popup_energy = _popups.FreeEnergy,
        popup_earning = _popups.Earnings,
        popup_newHero = _popups.NewHero,
        popup_shop = _popups.Shop.Node.Get<PopupScript>(),
        popup_calendar = _popups.Calendar,
        popup_tradeGold = _popups.CoinExchange,
        popup_tradeEnergy = _popups.EnergyExchange,
        popup_rateus = _popups.Rating,
        popup_exitConfirm = _canvas.GetChild("ExitBox"),

        vikingSlot = HeroStage.Slot,
        powerupTimer = PowerUpWidgets.Timer,
        magnetOffer = PowerUpWidgets.Offer(_game.PowerUps.Magnet),
        flyingCoin = Counters.FlyingIcon(Art.Icons.Coin),
        flyingGem = Counters.FlyingIcon(Art.Icons.Gem),
        flyingEnergy = Counters.FlyingIcon(Art.Icons.Energy),

        appData = _game.AppData,
        unlockedHeroToCheckOut = _variables.NewHero,
        freeOfferCoinsValue = _variables.FreeCoins,
        freeOfferEnergyValue = _variables.FreeEnergy,
        dailyEarnings = _variables.Earnings,
        dailyEarningsMax = _variables.MostEarnings,
        dailyLoginDiamondsBonus = _variables.DailyGems,
        levelProgress = _game.Progress.LevelProgress,
        bossHealthProgress = _game.Progress.BossHealth,
        gatheredWheelOfFortune = _variables.WheelProgress,

        AddCoinFromUIEvent = _game.Events.addCoinFromUIEvent,
        AddGemFromUIEvent = _game.Events.addGemFromUIEvent,
        AddEnergyFromUIEvent = _game.Events.addEnergyFromUIEvent,
        OnCharacterChangeRequest = _game.Events.onCharacterChangeRequest,
        PlayBtnClicked = _game.Events.onUIStartGame,
        InfiniteBtnClicked = _game.Events.onUIStartInfiniteGame,
        OnRevive = _game.Events.onUIPlayerRevive,
        OnUINRequestReset = _game.Events.onUIRequestReset,
        OnPauseStart = _game.Events.onPauseStart,
        OnPauseEnd = _game.Events.onPauseEnd,
        WheelOfFortuneUsedEvent = _game.Events.wheelOfFortuneUsed,
        TradeOfferEnergyUsedEvent = _game.Events.shopEnergyOfferUsed,
        TradeOfferCoinUsedEvent = _game.Events.shopCoinOfferUsed,
        RequestVikingUpgradeFX = _game.Events.onVikingUpgrade,
    };

    /// <summary>
    /// Widgets with an owner come from its fields, and those that the canvas builds inline come
    /// through Part or GetChild. Note that levelProgress here is the widget of the run display,
    /// while the field of the same name in Hub is the game's own value.
    /// </summary>
    private GameIManager Flow() => new()
    {
        currentVikingData = _game.Progress.Hero,
        resourceContainer = Part<ResourceWaveContainer>("Waves"),
        WhiteOverlayUI = Part<Image>("Overlay"),
        MarkerTargetPopupHide = _popups.HidingPlace,

        energyReplenishText = _energyTimer.GetChild("Text").Get<Label>(),
        bannerLevelObjectAnimator = _banners.Node.Get<Animator>(),
        bannerLevels = _banners.Numbers,
        bannerBossIcons = _banners.BossIcons,
        onBannerShown = _banners.Picture,
        _leftIndicators = _sides.Left,
        btn_settings = _sides.Options,
        btn_calendar = _sides.Calendar,
        gatherCoinButton = _sides.Earnings,
        freeCoinOfferButton = _sides.FreeCoins,
        freeEnergyOfferButton = _sides.FreeEnergy,
        panel_vikingSlideshow = _heroes.Carousel.Node,
        btnsChangViking = _heroes.Arrows,
        _bottomIndicators = _bar.Node.Get<Animator>(),
        btn_shop = _bar.Shop,
        btn_play = _bar.Play,
        btn_dailyMissions = _bar.Missions,
        btn_infiniteMode = _bar.Endless,
        tip_noEnergy = Part<TipPopup>("NoEnergyTip"),
        tip_noInfiniteTries = Part<TipPopup>("NoTriesTip"),

        SpendEnergyAnimation = _canvas.GetChild("SpentEnergy"),
        energyCostStartTextOver = Part<Label>("SpentEnergy/Over"),
        energyCostStartTextUnder = Part<Label>("SpentEnergy/Under"),
        _topIndicators = _run.Node.Get<Animator>(),
        _rightIndicators = _canvas.GetChild("PowerUps"),
        topIndicator_lvlProgressContainer = _run.LevelPart,
        topIndicator_infiniteProgressContainer = _run.EndlessPart,
        topIndicator_oldLevelText = _run.Level,
        topIndicator_newLevelText = _run.NextLevel,
        topIndicator_infiniteProgressText = _run.Time,
        levelProgressText = _run.Percent,
        levelProgress = _run.Progress,
        bossHealth_slider = _run.BossHealth,

        loseSkull = _lose.Skull,
        reviveBtn = _lose.Revive,
        skipReviveSlider = _lose.Countdown,
        textTimerRevive = _lose.Seconds,
        timerReviveImage = _lose.Ring,

        rewardScreen = _reward.Node,
        rewardStageAnimation = _reward.Loot,
        text_rewardCoinStage = _reward.Coins,
        collectRewardBtn = _reward.Collect,
        text_collectReward = _reward.CollectText,
        collectRewardBtnAD = _reward.SecondCollect,
        text_collectRewardAD = _reward.SecondCollectText,
        WheelSliderAnimator = _reward.WheelMeter,
        wheelOfFortuneSliderReward = _reward.WheelSlider,
        wheelOfFortuneSliderIconOrange = _reward.FullMark,
        WheelOfFortuneAnimationIdle = _reward.IdleWheel,
        wheelofFortuneBtn = _reward.WheelButton,
    };
}
