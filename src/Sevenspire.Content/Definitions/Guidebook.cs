/*
 * Builds the guidebook from guide.yaml and checks it against the abilities, sprites and campaign
 * levels. Install registers Read under the path that Shared loads, so it must run before Shared is
 * used. The levels must be installed before Read runs, or there is no campaign to check the towers
 * against.
 */
namespace Sevenspire.Content;

/// <summary>A tower as the menus present it, with the ability that it brings.</summary>
public sealed record TowerEntry(int Id, string Name, string Picture, string Blurb, AbilityDescription Ability);

/// <summary>What <c>content/guide.yaml</c> tells the player about towers and rules.</summary>
public sealed record Guidebook(
    IReadOnlyList<TowerEntry> Towers, IReadOnlyList<TutorialData> Lessons, float TipInterval, float TipStay)
{
    private const string AssetPath = "Guidebook";

    public static Guidebook Shared => Assets.Load<Guidebook>(AssetPath)!;

    public static void Install() => Assets.Register(AssetPath, Read);

    private static Guidebook Read()
    {
        var file = ContentFolder.Yaml("guide.yaml");
        if (file["lessons"].Items.Count != TutorialPopup.LifeLesson)
            throw file["lessons"].Fault($"must be {TutorialPopup.LifeLesson} lessons");
        // Read first because it caps tipStay: with an interval of 20, a tip may stay from 1 to 20.
        var interval = file["tipInterval"].Float(min: 1);
        var book = new Guidebook(
            [.. file["towers"].Items.Select(ReadTower)],
            [.. file["lessons"].Items.Select(ReadLesson)],
            interval,
            file["tipStay"].Float(min: 1, max: interval));
        file.RefuseUnread();
        foreach (var level in Levels.Campaign)
        {
            // Except leaves the offered ids that the book lacks, and the first one is refused:
            // offering 1 and 4 with entries for 1 and 2 reports 4.
            foreach (var id in level.Guide.OfferedTowers.Except(book.Towers.Select(tower => tower.Id)))
                throw file["towers"].Fault($"lacks the tower {id}, which {level.SceneName} offers");
        }
        return book;
    }

    private static TowerEntry ReadTower(DataNode node)
    {
        var id = node["id"].Int();
        // Takes the first ability whose broughtBy holds the id.
        var ability = AbilityFile.Abilities().Find(candidate => candidate.broughtBy.Contains(id))
            ?? throw node["id"].Fault("is not a tower that brings an ability of abilities.yaml");
        return new TowerEntry(id, TowerTemplates.Get(id).unitName, node["picture"].SpriteName(), node["blurb"].Text,
            new AbilityDescription(id, $"Ability: {ability.desp}", Sprites.Get(ability.iconName)));
    }

    /// <summary>
    /// Lessons are numbered from 1 by their place in the list.
    /// </summary>
    private static TutorialData ReadLesson(DataNode node, int index) =>
        new(index + 1, node["text"].Text, node["icon"].SpriteName());
}
