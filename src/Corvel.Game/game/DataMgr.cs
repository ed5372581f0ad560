namespace corvel;

/// <summary>
/// Owns the two saved records and the game clock, and carries the flags that screens pass to one another.
/// </summary>
public sealed partial class DataMgr
{
    /// <summary>The activity stage being entered; the combat scene reads and clears it.</summary>
    public int stageId;

    /// <summary>The home scene has not been left yet in this run.</summary>
    public bool isFirstEnterGame = true;

    /// <summary>The run began without a player record, and its first escape stage has not started.</summary>
    public bool isDataEmpty;

    public bool garageLevelNeedBreakout;

    /// <summary>The weapon group for the home hub to announce, or 0.</summary>
    public int newWeaponTips;

    public bool isUnlockNewGear;
    public bool hasNewCollection;
    public int newCollectionId;

    /// <summary>A currency was added in this run, so the balances are reported at quit.</summary>
    public bool needUploadCurrency;

    /// <summary>The discount pack was already offered in this run.</summary>
    public bool hasDiscountPack;

    /// <summary>The hero bundle was already offered in this run.</summary>
    public bool hasShowBatman;

    /// <summary>
    /// The income of the time that the game was closed was offered at the start and is not claimed yet, so the home
    /// greets the player with it again. Income earned while playing is never a welcome back.
    /// </summary>
    public bool isWelcomeOwed;

    private SettingData? _settingData;
    private PlayerData? _playerData;

    public static DataMgr Instance => PerWorld<DataMgr>.Value;

    public SettingData settingData => _settingData ?? throw NotLoaded();
    public PlayerData playerData => _playerData ?? throw NotLoaded();
    public bool HasPlayerData => _playerData is not null;

    public void Init()
    {
        InitData();
        SyncTime(isFirst: true);
        RecordWatch.Instance.Start(SaveChanges);
    }

    /// <summary>Loads both records, or makes and saves new ones.</summary>
    public void InitData()
    {
        if (_settingData is null)
        {
            LoadData(out _settingData);
            SaveNotices.Instance.DamagedSettings = SaveFile<SettingData>.Instance.Damage;
        }
        if (_settingData is null) SaveData(_settingData = new SettingData { language = Language.GetSystemLanguage() });
        if (settingData.language <= 0) settingData.language = Language.GetSystemLanguage();
        ConfigMgr.ChangeLanguage(settingData.language);

        if (_playerData is null)
        {
            LoadData(out _playerData);
            SaveNotices.Instance.Damaged = SaveFile<PlayerData>.Instance.Damage;
        }
        if (_playerData is null)
        {
            isDataEmpty = true;
            SaveData(_playerData = PlayerData.CreateForNewPlayer());
        }
        playerData.Init();

        XUIMgr.Instance.needChangeLanguage = settingData.language != Misc.Int("UI_LANGUAGE");
    }

    /// <summary>What is loaded is what the disk holds, until the game changes it.</summary>
    public void LoadData<T>(out T? record) where T : class, new()
    {
        record = SaveFile<T>.Instance.Load();
        if (record is not null) RecordWatch.Instance.Saved(record);
    }

    /// <summary>Saves one record as it is now, and returns without waiting for the disk.</summary>
    public void SaveData<T>(T? record) where T : class, new()
    {
        if (record is null) return;
        SaveFile<T>.Instance.Save(record);
        RecordWatch.Instance.Saved(record);
    }

    /// <summary>
    /// Saves each record that differs from its last save: the rule that puts every change of the player's on the
    /// disk, whichever screen or timer made it. The game's clock calls it a few times a second.
    /// </summary>
    private void SaveChanges()
    {
        var watch = RecordWatch.Instance;
        if (_settingData is { } settings && watch.IsSaveDue(settings, SaveFile<SettingData>.Instance.HasFailed))
            SaveData(settings);
        if (_playerData is { } player && watch.IsSaveDue(player, SaveFile<PlayerData>.Instance.HasFailed)) SaveData();
    }

    /// <summary>The full save: books the time played, then saves the player record.</summary>
    public void SaveData()
    {
        BookOnlineTime();
        SaveData(playerData);
    }

    public void SaveOnQuit()
    {
        if (settingData.newbeeOfflineEnable)
        {
            settingData.newbeeOfflineEnable = false;
            SaveData(settingData);
        }
        // Settings are saved only as they change, so a change that failed to reach the disk would be lost with the
        // run.
        SaveFile<SettingData>.Instance.SaveAgainIfFailed();
        SaveData();

        if (!needUploadCurrency) return;
        for (var type = CurrencyType.Diamond; type <= CurrencyType.Energy; type++)
            SDKMgr.SetUserProperty(type.ToString(), playerData.GetCurrency(type));
    }

    private static InvalidOperationException NotLoaded() => new("The records are not loaded yet.");
}
