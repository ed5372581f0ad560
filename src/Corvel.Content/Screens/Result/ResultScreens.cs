using corvel;

namespace Corvel.Content;

/// <summary>The screens that end a stage, and those that hold it up with a model on show.</summary>
internal static class ResultScreens
{
    public static void Register(Catalogue catalogue)
    {
        RewardEffects.Register(catalogue);
        UnlockArt.Register(catalogue);

        // In the kill list, a cow's row has the number of the item that it pays for an icon.
        catalogue.Amend<Atlas>(Atlases.RoleIcon, atlas => atlas.Add($"{(int)CurrencyType.Money}", Icons.Cow));
        catalogue
            .AddTemplate(XUIResultCtrl.Key, ResultScreen.Build)
            .AddTemplate(XUIResultWeaponCtrl.Key, ChestScreen.Build)
            .AddTemplate(XUIWeaponTrialCtrl.Key, TrialScreen.Build)
            .AddTemplate(XUIDialogCtrl.Key, DialogueScreen.Build);
    }
}
