namespace Sevenspire.Tools;

/// <summary>A tower to build, or one <c>Standing</c> to upgrade, and what each coin would add to the defence.</summary>
internal sealed record Purchase(Post Post, int Price, float Value, UnitTower? Standing = null);

/// <summary>Weighs every tower that could be built or upgraded next.</summary>
internal sealed class Planner
{
    /// <summary>Plots are few, so taking one is reckoned to cost up to this many coins more as they run out.</summary>
    public const int PlotRent = 60;

    private readonly Battlefield battlefield;
    private readonly Appraisal appraisal;
    private readonly List<UnitTower> towers = Sight.Towers;
    private readonly List<Weapon> onOffer = [.. BuildManager.GetTowerList().Select(kind => new Weapon(kind, 1))];
    private readonly List<Post> posts;
    private readonly float present;

    public Planner(Battlefield battlefield, IReadOnlyList<Foe> foes)
    {
        (this.battlefield, appraisal) = (battlefield, new Appraisal(battlefield, foes));
        posts = towers.ConvertAll(tower =>
            new Post(tower.Transform.Position.XZ, new Weapon(tower, Math.Max(1, tower.level))));
        present = appraisal.Of(posts);
    }

    private int Rent => PlotRent * battlefield.Plots.Count(plot => !IsFree(plot)) / battlefield.Plots.Count;

    /// <summary>The best first.</summary>
    public List<Purchase> Purchases() =>
    [
        .. Upgrades()
            .Concat(battlefield.Plots.Where(IsFree).SelectMany(plot => Builds(plot, Rent)))
            .Concat(battlefield.Fields.SelectMany(MazeBuilds))
            .Where(purchase => purchase.Value > 0).OrderByDescending(purchase => purchase.Value),
    ];

    private static int PriceOf(UnitTower tower) => tower.GetCost()![Resource.Coins];

    private bool IsFree(Vec2 site) => !posts.Exists(post => Vec2.Distance(post.Site, site) < LevelMap.CellSize / 2);

    private float Gain(List<Post> defence) => appraisal.Of(defence) - present;

    private IEnumerable<Purchase> Upgrades()
    {
        foreach (var (i, tower) in towers.Index().Where(entry => entry.Item.IsBuilt() && !entry.Item.IsLevelCapped()))
        {
            List<Post> upgraded = [.. posts];
            upgraded[i] = posts[i] with { Weapon = new Weapon(tower, tower.level + 1) };
            yield return new Purchase(upgraded[i], PriceOf(tower), Gain(upgraded) / PriceOf(tower), tower);
        }
    }

    private IEnumerable<Purchase> Builds(Vec2 site, int rent) =>
        from weapon in onOffer
        let post = new Post(site, weapon)
        let price = PriceOf(weapon.Kind)
        select new Purchase(post, price, Gain([.. posts, post]) / (price + rent));

    /// <summary>A wall pays only once it is whole, so the best wall's best piece is valued as the wall is.</summary>
    private IEnumerable<Purchase> MazeBuilds(MazeField field)
    {
        var builds = field.Cells.Where(IsFree).SelectMany(cell => Builds(cell, rent: 0)).ToList();
        var brick = onOffer.MinBy(weapon => PriceOf(weapon.Kind))!;
        var (wall, value) = field.Walls.Where(cells => IsFree(cells[^1])).Select(cells => cells.Where(IsFree).ToList())
            .Select(gaps => (Gaps: gaps, Value: Gain([.. posts, .. gaps.Select(gap => new Post(gap, brick))])
                / (gaps.Count * PriceOf(brick.Kind))))
            .DefaultIfEmpty((Gaps: [], Value: 0)).MaxBy(plan => plan.Value);
        var piece = builds.Where(build => wall.Contains(build.Post.Site)).MaxBy(build => build.Value);
        return piece == null ? builds : builds.Append(piece with { Value = value });
    }
}
