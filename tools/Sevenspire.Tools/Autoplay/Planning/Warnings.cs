using System.Text.RegularExpressions;

namespace Sevenspire.Tools;

/// <summary>
/// Which creeps a level's words and pictures warn of, as a person reads them: a tip's icon shows a creep's look, and
/// its text or the story may name the creep, by its title or as the tips call it, and in the plural. A kind that
/// wears a weaker kind's look is a big one of those.
/// </summary>
internal static partial class Warnings
{
    private const string CreepIcon = "Creep_";

    /// <summary>Every kind that the level's tips and story warn of, once each.</summary>
    public static IEnumerable<UnitCreep> Of(LevelDefinition level) => level.Guide.Tips
        .SelectMany(tip => OfTip(tip.Icon, tip.Text))
        .Concat(level.Guide.Story.SelectMany(Named))
        .Distinct();

    /// <summary>
    /// A creep's icon stands for every kind that looks so, and the text can tell which of them it means; else it means
    /// the kind whose own look it is.
    /// </summary>
    public static IEnumerable<UnitCreep> OfTip(string icon, string text)
    {
        var named = Named(text).ToList();
        if (!icon.StartsWith(CreepIcon))
            return named;
        var lookalikes = Kinds().Where(kind => kind.iconName == icon).ToList();
        if (lookalikes.Count == 0 || lookalikes.Intersect(named).Any())
            return named;
        var owner = lookalikes.Find(kind => icon == $"{CreepIcon}{kind.Entity.Name}");
        return named.Prepend(owner ?? lookalikes.MinBy(kind => kind.GetFullHP())!);
    }

    /// <summary>The longest name wins, so that "Skitter Chiefs" are not taken for Skitters as well.</summary>
    public static IEnumerable<UnitCreep> Named(string text)
    {
        var found = new List<UnitCreep>();
        foreach (var (name, kind) in Names().OrderByDescending(entry => entry.Name.Length))
        {
            var pattern = new Regex($@"\b{Regex.Escape(name)}(s|es)?\b", RegexOptions.IgnoreCase);
            if (!pattern.IsMatch(text))
                continue;
            found.Add(kind);
            text = pattern.Replace(text, match => new string(' ', match.Length));
        }
        return found.Distinct();
    }

    private static IEnumerable<UnitCreep> Kinds() => CreepTemplates.Names.Select(CreepTemplates.Get);

    private static IEnumerable<(string Name, UnitCreep Kind)> Names()
    {
        var kinds = Kinds().ToList();
        foreach (var kind in kinds)
        {
            foreach (var name in OwnNames(kind))
                yield return (name, kind);
            var model = kinds.Find(other => other != kind && $"{CreepIcon}{other.Entity.Name}" == kind.iconName);
            if (model != null && kind.GetFullHP() > model.GetFullHP())
            {
                foreach (var name in OwnNames(model))
                    yield return ($"big {name}", kind);
            }
        }
    }

    /// <summary>Its title, and the word that the tips use, such as "striker" for an Ogre.</summary>
    private static IEnumerable<string> OwnNames(UnitCreep kind) =>
        [kind.unitName, Words().Replace(kind.Entity.Name, " ").ToLowerInvariant()];

    [GeneratedRegex(@"(?<=[a-z])(?=[A-Z])")]
    private static partial Regex Words();
}
