namespace corvel;

/// <summary>The game's constants, and the tunables that designers set in the Misc table.</summary>
public static partial class GameConst
{
    public const int ClickSoundId = 201;

    /// <summary>The product that is the gun pack.</summary>
    public const int Purchase_Gun = 1;

    /// <summary>The product that is the hero bundle.</summary>
    public const int Purchase_Batman = 2;

    /// <summary>Seconds between two ticks of idle income.</summary>
    public const int CollectionRewardCalcTime = 6;

    public const int miscBattlePassOpenStage = 6;
    public const int miscBattlePassLevelUpCostDiamond = 50;
    public const int DailyTaskBigRewardDiamondBaseCount = 20;

    public const string HashCode_idle = "idle";
    public const string HashCode_aim = "aim";
    public const string HashCode_fire = "fire";
    public const string HashCode_reload = "reload";
    public const string HashCode_run = "run";
    public const string HashCode_horizontal = "horizontal";
    public const string HashCode_vertical = "vertical";

    /// <summary>What an advert multiplies a task's reward by. The count of daily refreshes picks one in turn.</summary>
    public static readonly IReadOnlyList<int> DailyTaskBonus =
        [2, 3, 4, 2, 2, 4, 3, 2, 3, 2, 2, 2, 3, 2, 3, 2, 2, 3, 2, 2, 3, 2, 3, 3, 2, 2, 3, 3, 2];

    /// <summary>The tasks of the first three daily refreshes.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<int>> fixedDailyTask =
        [[701, 702, 703], [704, 705, 706], [713, 716, 719]];

    /// <summary>The activities, in the order in which they take turns.</summary>
    public static readonly IReadOnlyList<int> ListActivity = [1, 2];

    /// <summary>What the hero's bullets hit.</summary>
    public static readonly LayerSet LayerTarget = LayerSet.Of("Target", "EnemyObstacle");

    /// <summary>What the hero's aiming ray hits.</summary>
    public static readonly LayerSet LayerTarget2 = LayerSet.Of("Target", "Road", "EnemyObstacle");

    /// <summary>What enemy bullets hit.</summary>
    public static readonly LayerSet LayerHero = LayerSet.Of("Hero", "HeroObstacle");

    public static readonly Layer LAYER_Weapon = Layer.Named("Weapon");
    public static readonly Layer LAYER_Role = Layer.Named("Role");
    public static readonly Layer LAYER_Road = Layer.Named("Road");

    public static readonly Color ShadowColor = new(0, 0, 0, 0.4f);
    public static readonly Color HitFlashColor = new(0.7f, 0.7f, 0.7f);

    /// <summary>The tint that parts of enemy vehicles take on as they are shot away.</summary>
    public static readonly Color EmptyHpColor = new(0.75f, 0, 0.01f);

    public static readonly IReadOnlyList<Color> listDifficultModeColor =
        [Color.Hex(0x5BF75F), Color.Hex(0xFFE826), Color.Hex(0xFFA406), Color.Hex(0xFF5E06)];
}
