namespace Corvel.Content;

/// <summary>The address keys of people, what they wear and carry, and their animators.</summary>
internal static class PeopleModels
{
    private const int ArmourPieces = 3;

    public static void Register(Catalogue catalogue)
    {
        foreach (int number in Company.Heroes.Keys)
        {
            Model($"Player_{number:D2}", () => People.Hero(number));
            catalogue.Add($"Role/Player{number}_lock", Locked);
        }
        foreach (int kind in Company.Soldiers.Keys.Where(kind => kind != Company.Balloonist))
            Model($"Enemy_{kind:D2}", () => People.Soldier(kind));
        foreach (int grade in Enumerable.Range(1, Balloons.Grades))
        {
            Model($"EnemyBalloon{grade:D2}_{Company.Balloonist}", () => People.Balloonist(grade));
            Model($"BalloonBox_{grade:D2}", () => People.BalloonBox(grade));
        }
        foreach (int number in Enumerable.Range(1, ArmourPieces))
            Model($"Armor_{number:D2}", () => People.ArmourPiece(number));
        Model("Npc_01", People.Mechanic);
        Model("Npc_02", People.Villain);

        catalogue
            .Amend<Atlas>(Atlases.RoleIcon, Portraits.AddTo)
            .Add("Role/PlayerEscape1", () => HeroGraphs.Escape)
            .Add("Role/PlayerDefense1", () => HeroGraphs.Defence)
            .Add("Role/PlayerController_Home", () => ShowGraphs.Home)
            .Add("Role/Dialogue", () => ShowGraphs.Dialogue)
            .Add("Role/Batman", () => ShowGraphs.Showcase);

        // Building one as it loads makes the mesh and the clips then, on a worker, and not when the first soldier
        // turns up; that first one is the tree built then.
        void Model(string name, Func<Node> build) => catalogue.Add($"Role/{name}.prefab", () =>
        {
            var template = new Template(build);
            template.BuildAhead();
            return template;
        });
    }

    /// <summary>A shape in the dark, with just enough light on its edge to make one curious.</summary>
    private static Material Locked() => new() { Tint = Color.Hex(0x141A30), Flash = Color.Hex(0x1A2248), Rim = 1.6f };
}
