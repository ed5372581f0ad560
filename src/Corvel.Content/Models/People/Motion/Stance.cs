namespace Corvel.Content;

/// <summary>
/// The ways to hold a weapon. The numbers are the tables' <c>ActType</c> and the animators' "weapon".
/// </summary>
public enum Stance
{
    Unarmed,
    Pistol,
    Rifle,
    Shotgun,
    Sniper,
    Launcher,
    Heavy,
    Grenade,
    Shield,
    ShieldLost,
    Bomb,
}
