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

    private static readonly PortraitView creepView = towerView with { Pitch = 16, Yaw = 0 };

    private static readonly Dictionary<string, Texture> sprites = Gather();

    public static IReadOnlyCollection<string> Names => sprites.Keys;

    public static Texture? Find(string name) => sprites.GetValueOrDefault(name);

    private static Dictionary<string, Texture> Gather()
    {
        var all = new Dictionary<string, Texture>();
        foreach (var model in TowerModels.Names)
        {
            for (var level = 1; level <= TowerModels.TopLevel; level++)
                all[$"Tower_{model}{level}"] = Tower(model, level, towerView);
            var icon = $"TD_TowerIcon_{char.ToUpperInvariant(model[0])}{model[1..]}L01";
            all[$"{icon}_01"] = all[$"Tower_{model}1"];
            all[$"{icon}_02"] = Tower(model, 1, towerView with { IsGreyed = true });
        }
        foreach (var model in CreepModels.Names)
            all[$"Creep_{model}"] = Portraits.Of(() => FacingThePlayer(CreepModels.Build(model).Body), creepView);
        return all;
    }

    private static Texture Tower(string model, int level, PortraitView view) => Portraits.Of(() =>
    {
        var parts = TowerModels.Build(model, level);
        parts.Turret.Under(parts.Base);
        return parts.Base;
    }, view);

    private static Entity FacingThePlayer(Entity body)
    {
        body.Transform.LocalRotation = Quat.Euler(0, 155, 0);
        return body;
    }
}
