using corvel.combat;

namespace corvel.Tests;

/// <summary>Stands still, and shoots while a finger is down.</summary>
internal sealed class ArenaHero(BaseScene arena) : BaseHeroComp
{
    public override BaseScene scene => arena;
}
