using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Server;

// The entries that the server keeps for this product: the shop's catalogue, and the rating prompts' switches and rules.
public sealed partial class WebPayManager
{
    private const string CatalogueKey = "Shop";

    /// <summary>Asks for a catalogue that is newer than the stored one, and opens the shop with whichever is then in hand.</summary>
    /// <param name="onFailure">Called instead when the shop cannot open: no sound catalogue came.</param>
    public void GetShopConfigData(Action? onFailure = null)
    {
        // This drops a cache that cannot be read, along with the version that would keep the server from sending a sound one.
        Util.ShopItemInit();
        var request = new GetCustomizeConfig { configKey = CatalogueKey, configVersion = Util.GetLocalShopConfigVersion() };
        Send<SetCustomizeConfiCallBack>(PayNetType.Get, request, reply =>
        {
            HideRequestingTips();
            if (reply.Payload is { } entry && StoreCatalogue(entry))
            {
                OpenShop();
            }
            else
            {
                onFailure?.Invoke();
            }
        });
    }

    public void GetGuideOpenData(GuideConfigKey key) => ReadGuideEntry(key, value =>
    {
        var (isOn, isByLevel) = (value == "true", key == GuideConfigKey.LevelGuideOpen);
        if (isByLevel)
        {
            Util.LevelGuideOpen = isOn;
        }
        else
        {
            Util.GameDurationOpen = isOn;
        }

        if (isOn)
        {
            GetGuideConfigData(isByLevel ? GuideConfigKey.LevelGuideData : GuideConfigKey.GameDurationData);
        }
    });

    public void GetGuideConfigData(GuideConfigKey key) => ReadGuideEntry(key, value =>
    {
        if (key == GuideConfigKey.LevelGuideData)
        {
            Util.LevelGuideConfigData_ = WireJson.TryRead<LevelGuideConfigData>(value) ?? Util.LevelGuideConfigData_;
        }
        else if (WireJson.TryRead<GameDurationGuideConfigData>(value) is { } rule)
        {
            Util.GameDurationGuideConfigData_ = rule;
            UserLoginObj.Instance?.OpenGameDurationGuideConTime();
        }
    });

    /// <summary>Uploads the standard catalogue. Like the four below, this is for an operator who is setting a server up.</summary>
    public void SetConfigData() => WriteEntry("shop", version: 3, WireJson.Write(StandardCatalogue.Rows()));

    public void SetLevelGuideData1() => WriteEntry(nameof(GuideConfigKey.LevelGuideOpen), version: 1, "false");

    public void SetLevelGuideData2() =>
        WriteRule(GuideConfigKey.LevelGuideData, new LevelGuideConfigData { IntervalLevel = 1, num = 3, FirstLevelOpen = 1 });

    public void SetGameDurationGuideData1() => WriteEntry(nameof(GuideConfigKey.GameDurationOpen), version: 1, "false");

    public void SetGameDurationGuideData2() =>
        WriteRule(GuideConfigKey.GameDurationData, new GameDurationGuideConfigData { IntervalDuration = 20, num = 2 });

    private static bool StoreCatalogue(SetCustomizeConfiCallBack entry)
    {
        if (entry.configVersion == GetCustomizeConfig.NoVersion)
        {
            return true;
        }

        if (ShopItemCfg.Parse(entry.configVal) is null)
        {
            Log.Warning($"Version {entry.configVersion} of the shop's catalogue cannot be read, and is not stored.");
            return false;
        }

        Util.SaveLocalShopConfig(entry.configVal);
        Util.SaveLocalShopConfigVersion(entry.configVersion);
        return true;
    }

    private static void OpenShop()
    {
        Util.ShopItemInit();
        Util.ShopConfigInit = true;
        if (GameConfig.Current.IapModel)
        {
            PurchaseController.Instance?.Init();
        }

        SPlayer.listener.EmitEvent(SPlayer.EventType.OnGetShopConfigFinish);
    }

    private void ReadGuideEntry(GuideConfigKey key, Action<string> onValue) => Send<SetCustomizeConfiCallBack>(
        PayNetType.Get,
        new GetCustomizeConfig { configKey = key.ToString(), configVersion = GetCustomizeConfig.NoVersion },
        reply =>
        {
            if (reply.Payload is { } entry)
            {
                onValue(entry.configVal);
            }
        });

    private void WriteRule(GuideConfigKey key, GuideRule rule) => WriteEntry(key.ToString(), version: 1, WireJson.Write(rule));

    private void WriteEntry(string key, int version, string value) => Send<SetCustomizeConfigCallBack>(
        PayNetType.Set,
        new SetCustomizeConfig { configKey = key, configVersion = version, configVal = value },
        reply => Util.LogDebug(nameof(WebPayManager), key, reply.code, reply.Payload?.data));
}
