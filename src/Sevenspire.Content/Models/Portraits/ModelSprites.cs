namespace Sevenspire.Content;

/// <summary>The sprites that are portraits of towers and creeps, so that an icon always looks like its unit.</summary>
public static class ModelSprites
{
    private static readonly PortraitView towerView = new()
    {
        Pitch = 24,
        Yaw = 14,
        Outline = 2,
        Atmosphere = new Atmosphere { SunDirection = new Vec3(0.55f, -0.6f, 0.58f).Normalized },
    };

    private static readonly PortraitView creepView = towerView with { Pitch = 24, Yaw = 0 };

    /// <summary>Serves "Tower_archer2", "Creep_walker", and each tower's menu icon, lit and greyed.</summary>
    public static void Install()
    {
        foreach (var model in TowerModels.Names)
        {
            foreach (var level in Enumerable.Range(1, TowerModels.TopLevel))
                Serve($"Tower_{model}{level}", () => Assembled(model, level), towerView);
            Sprites.Serve([BuildIcon(model)], _ => Sprites.Get($"Tower_{model}1"));
            Sprites.Serve([BuildIcon(model, isGreyed: true)], _ => Sprites.Get($"Tower_{model}1{Sprites.Off}"));
        }
        foreach (var model in CreepModels.Names)
            Serve($"Creep_{model}", () => FacingThePlayer(model), creepView);
    }

    /// <summary>The name of a tower model's sprite in the build menu.</summary>
    public static string BuildIcon(string model, bool isGreyed = false) =>
        $"TD_TowerIcon_{char.ToUpperInvariant(model[0])}{model[1..]}L01_{(isGreyed ? "02" : "01")}";

    private static void Serve(string name, Func<Entity> subject, PortraitView view) =>
        Sprites.Serve([name], _ => Portraits.Of(subject, view, name));

    private static Entity Assembled(string model, int level)
    {
        var tower = TowerModels.Build(model, level);
        tower.Turret.Under(tower.Base);
        return tower.Base;
    }

    private static Entity FacingThePlayer(string model)
    {
        var body = CreepModels.Build(model).Body;
        body.Transform.LocalRotation = Quat.Euler(0, 150, 0);
        return body;
    }
}
