/*
 * Fills a new catalogue in one pass and returns it: each screen, scene, model or effect group adds
 * its own entries through a Register method that receives the same instance. Only the main scene,
 * the grey material and the table rules are added here directly. A new group stays out of the
 * catalogue until its Register call is added to this list.
 */
namespace Corvel.Content;

/// <summary>Everything that the rules can load, gathered under its address keys.</summary>
public static class GameContent
{
    public static Catalogue Catalogue()
    {
        var catalogue = new Catalogue();
        catalogue.AddScene(corvel.GameMain.SceneName, MainScene.Build);
        Atlases.Register(catalogue);
        LogoScreen.Register(catalogue);
        HomeScene.Register(catalogue);
        HomeScreens.Register(catalogue);
        Guides.Register(catalogue);
        HeroScreens.Register(catalogue);
        HeroesScene.Register(catalogue);
        GarageScreen.Register(catalogue);
        CommonScreens.Register(catalogue);
        RewardScreen.Register(catalogue);
        SoundBank.Register(catalogue);
        // The lambda puts off reading UiMaterial.Grey until the entry is asked for its value.
        catalogue.Add(corvel.XUtil.GreyMaterialKey, () => UiMaterial.Grey);
        AdvertCard.Register(catalogue);
        CollectionPieces.Register(catalogue);
        CollectionScreens.Register(catalogue);
        ShopScreen.Register(catalogue);
        PackScreens.Register(catalogue);
        BattlePassScreens.Register(catalogue);
        ShowcaseScene.Register(catalogue);
        ActivityScreens.Register(catalogue);
        TaskScreens.Register(catalogue);
        CombatWidgets.Register(catalogue);
        CombatScreens.Register(catalogue);
        LoadingScreen.Register(catalogue);
        PeopleModels.Register(catalogue);
        VehicleModels.Register(catalogue);
        ResultScreens.Register(catalogue);
        WeaponModels.Register(catalogue);
        ArsenalScreens.Register(catalogue);
        Dissolves.Register(catalogue);
        CombatEffects.Register(catalogue);
        Landscapes.Register(catalogue);
        EscapeScenes.Register(catalogue);
        DefenceScenes.Register(catalogue);
        // The explicit type argument makes this an entry for the interface; inference from the
        // lambda would give the concrete Check.LoadedTables.
        catalogue.Add<corvel.ITableRules>(corvel.ConfigMgr.RulesKey, () => new Check.LoadedTables());
        return catalogue;
    }
}
