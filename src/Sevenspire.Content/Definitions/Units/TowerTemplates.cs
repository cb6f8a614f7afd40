/*
 * Turns the tower file into unit templates, keyed by ID and built on demand through a shelf. Build
 * reads the levels first, creates the unit from them and the plain fields, and then lets helpers
 * add targeting, shots, a replacement, the models and the body. Type, level cap and stats are set
 * before those helpers run because they depend on them. The dresser answers the scaled height of
 * the first level, from which the body is sized.
 */
namespace Sevenspire.Content;

/// <summary>The towers of <c>towers.yaml</c>, as inert templates.</summary>
public static class TowerTemplates
{
    /// <summary>Towers from this ID up are for the sample scenes, and never offered in the campaign.</summary>
    public const int FirstSampleID = 30;

    private const float BodyWidth = 1.5f;
    private const float TallestBody = 2;
    private const float BarWidth = 1.4f;

    private static readonly TemplateShelf<int, UnitTower> shelf = new(
        () => ContentFolder.Yaml("towers.yaml").Items.Select(tower => (tower["id"].Int(min: 1), tower)), Build);

    /// <summary>In the order of the build menus. Asking builds no template.</summary>
    public static IReadOnlyList<int> Ids => shelf.Keys;

    public static UnitTower Get(int id) => shelf.Get(id);

    private static UnitTower Build(int id, DataNode data)
    {
        var (model, stats) = (data["model"].OneOf(TowerModels.Names), TowerLevels.Read(data["levels"]));
        var tower = new Entity(data["name"].Text).Add(new UnitTower
        {
            prefabID = id,
            unitName = data["name"].Text,
            description = data["description"].Text,
            iconName = ModelSprites.BuildIcon(model),
            icon = Sprites.Get(ModelSprites.BuildIcon(model)),
            type = data.Choice("type", _TowerType.TurretTower),
            armorType = ArmourFile.ArmourID(data["armour"]),
            damageType = ArmourFile.DamageID(data.Optional("damageType")),
            footprint = data.Optional("footprint")?.Int(min: 0) ?? 0,
            gainExp = data.Says("learns"),
            baseStat = stats[0],
            upgradeStat = stats[1..],
            levelCap = stats.Length,
            shootSound = data.Sound("sound"),
            mineEffect = data.Effect("blast"),
            buildingEffect = Effects.Get("building"),
            buildingDoneEffect = Effects.Get("built"),
            soldEffect = Effects.Get("sold"),
            destroyEffect = Effects.Get("towerDestroyed"),
        });
        // The first level carries the tower's own description; one given in that level's entry is
        // read but overwritten here.
        tower.baseStat.desp = tower.description;
        tower.SetFullHP(data["hitPoints"].Float(UnitFields.Tiny));
        ReadTargeting(tower, data);
        ReadShots(tower, data, stats);
        ReadReplacement(tower, data);
        var scale = data.Optional("scale")?.Float(UnitFields.Tiny) ?? 1;
        GiveBody(tower, TowerDresser.Dress(tower, model, scale), scale);
        return tower;
    }

    private static void ReadTargeting(UnitTower tower, DataNode data)
    {
        const float halfTurn = 180;
        tower.targetMode = data.Choice("targets", _TargetMode.Hybrid);
        tower.targetPriority = data.Choice("priority", _TargetPriority.First);
        tower.targetingArea = data.Choice("area", _TargetingArea.AllAround);
        // The angles are read only where they apply. One given to another kind of tower stays
        // unread, and the shelf checks for unread fields after the build.
        if (tower.targetingArea == _TargetingArea.DirectionalCone)
            tower.targetingFOV = data["halfAngle"].Float(1, halfTurn);
        if (tower.type == _TowerType.DirectionalAOETower)
            tower.aoeConeAngle = data["coneAngle"].Float(1, 2 * halfTurn);
    }

    /// <summary>A pulse is as wide as its level's range, so each level has its own; shots are shared.</summary>
    private static void ReadShots(UnitTower tower, DataNode data, TowerStat[] stats)
    {
        // A turret tower must have a shot, built for the range of its first level; for other types
        // the field is optional and makes pulses.
        if (tower.type == _TowerType.TurretTower)
            tower.shootObject = ShotTemplates.Shot(data["shot"], tower.baseStat.range);
        else if (data.Optional("shot") is { } pulse)
        {
            var isAimed = tower.type == _TowerType.DirectionalAOETower;
            // These are the same objects that Build gave the tower, since slicing copies the array
            // and not its elements. Ranges of 3, 4 and 5 give three pulses.
            foreach (var stat in stats)
                stat.shootObject = ShotTemplates.Pulse(pulse, stat.range, isAimed).Transform;
        }
    }

    private static void ReadReplacement(UnitTower tower, DataNode data)
    {
        if (data.Optional("replacedBy") is not { } next)
            return;
        // Two levels mean one upgrade, whose cost buys the replacement. The replacement is built
        // at once, so a chain that returns to this tower is refused by the shelf.
        if (tower.levelCap != 2)
            throw data["levels"].Fault("must be two, the second being the price of the replacement");
        (tower.useNextTowerPrefab, tower.nextLevelTower) = (true, Get(next.TowerId()).Entity);
    }

    /// <summary>What is tapped, aimed at and struck, and the bars over it.</summary>
    private static void GiveBody(UnitTower tower, float height, float scale)
    {
        // The height is already scaled, the constants are not. At scale 1 a tower 3 high gets a
        // box of 1.5 by 2 by 1.5 with its aim point at 1, while marks and bars still use 3.
        var size = new Vec3(BodyWidth * scale, MathF.Min(height, TallestBody * scale), BodyWidth * scale);
        var middle = Vec3.Up * (size.Y / 2);
        tower.Entity.Add(new BoxCollider { Center = middle, Size = size });
        tower.targetPointT = tower.Entity.Child("AimPoint", middle).Transform;
        tower.Entity.Add(new StatusMarks { height = height });
        UnitBars.Attach(tower.Entity, tower.HPAttribute, height, BarWidth);
    }
}
