namespace corvel;

/// <summary>What stands between the player and a part. The first four are also the values of its unlock type.</summary>
internal enum GearRowState
{
    Level = 1,
    Video = 2,
    Diamonds = 3,
    Activity = 4,
    Equipped = 5,
    Owned = 6,
}
