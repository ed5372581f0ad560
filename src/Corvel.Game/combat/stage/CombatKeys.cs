/*
 * Builds keys by plain string interpolation without checking that an asset exists, so a wrong
 * model goes unnoticed here and can only show up where the key is used.
 */
namespace corvel.combat;

/// <summary>The address keys of the templates that table rows name.</summary>
public static class CombatKeys
{
    public const string Magazine = "Weapon/Danjia.prefab";
    public const string HeroBeam = "Eff_role_bullet_lightning_01";
    public const string Cow = "Cow.prefab";
    public const string AirDrop = "AirDrop.prefab";
    public const string PoolList = "TPSPreloadConfig";

    public static string Hero(int model) => Role($"Player_{TwoDigits(model)}");

    /// <summary>
    /// A null model does not throw: interpolation renders it as empty text, giving "Role/.prefab".
    /// </summary>
    public static string Role(string? model) => $"Role/{model}.prefab";

    /// <summary>
    /// Role adds the folder and the extension, so the key begins with "Role/Armor_".
    /// </summary>
    public static string Armour(int model) => Role($"Armor_{TwoDigits(model)}");

    public static string BalloonBox(int model) => Role($"BalloonBox_{TwoDigits(model)}");

    public static string Vehicle(string? model) => $"Vehicle/{model}.prefab";

    public static string Weapon(string? model) => $"Weapon/{model}.prefab";

    public static string Bullet(string? model) => $"Bullet/{model}.prefab";

    private static string TwoDigits(int number) => ConstString.GetConstStr(number, align: true);
}
