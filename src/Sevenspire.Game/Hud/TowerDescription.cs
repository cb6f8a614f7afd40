namespace Sevenspire.Game;

/// <summary>Puts into words what a tower does. Each interface has its own order and spacing.</summary>
public static class TowerDescription
{
    /// <summary>In paragraphs, with whole percentages: for the widget interface.</summary>
    public static string Of(UnitTower tower)
    {
        var says = new TowerFacts(tower, "f0");
        return tower.type switch
        {
            _TowerType.SupportTower => Join(says.Buffs(), " - ", "\n\n"),
            _TowerType.ResourceTower => Join(says.Incomes(least: 1), "", "\n\n"),
            _ => Join([says.Damage, says.Cooldown, says.Radius, ""], "", "\n")
                + Join([says.AddCriticalLabel("f0"), says.Stun, says.Dot, says.Slow, says.Kill], "", "\n\n")
                + Join([says.Breaker, says.Piercing, says.ShieldOnly], "", "\n\n"),
        };
    }

    /// <summary>Line by line, with finer percentages: for the immediate interface.</summary>
    public static string Compact(UnitTower tower)
    {
        var says = new TowerFacts(tower, "f1");
        return Join(tower.type switch
        {
            // Only the damage buff is given to a tenth.
            _TowerType.SupportTower => says.Buffs("0.##"),
            _TowerType.ResourceTower => says.Incomes(least: int.MinValue),
            _TowerType.Block => [],
            _ =>
            [
                says.Damage, says.Cooldown, tower.type == _TowerType.Mine ? null : says.Radius, says.Stun,
                says.AddCriticalLabel("0.##"), says.Dot, says.Slow, says.Kill,
                says.ShieldOnly, says.Breaker, says.Piercing,
            ],
        }, "", "\n");
    }

    private static string Join(IEnumerable<string?> lines, string before, string after) =>
        string.Concat(lines.OfType<string>().Select(line => before + line + after));
}
