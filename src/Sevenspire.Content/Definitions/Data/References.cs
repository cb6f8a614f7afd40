/*
 * Adds readers to DataNode that look a value up among the known towers, abilities, creeps,
 * sprites, sounds or effects, and throw the node's Fault when it is missing there. The id and name
 * readers work on the value itself, while Sound and Effect take the mapping and a field name.
 */
namespace Sevenspire.Content;

/// <summary>Reads the fields that name something made elsewhere, and refuses what does not exist.</summary>
internal static class References
{
    extension(DataNode node)
    {
        public int TowerId() =>
            TowerTemplates.Ids.Contains(node.Int()) ? node.Int() : throw node.Fault("is not the id of a tower");

        public int AbilityId() => AbilityFile.Abilities().Exists(ability => ability.ID == node.Int())
            ? node.Int()
            : throw node.Fault("is not the id of an ability");

        public string CreepName() => node.OneOf(CreepTemplates.Names);

        public string SpriteName() =>
            Sprites.Has(node.Text) ? node.Text : throw node.Fault($"there is no sprite named \"{node.Text}\"");

        // Null means only that the field was left out; an unknown name is refused.
        public AudioClip? Sound(string name) => node.Optional(name) is { } field
            ? Sounds.Get(field.OneOf(Sounds.Names))
            : null;

        public Entity? Effect(string name) => node.Optional(name) is { } field
            ? Effects.Get(field.OneOf(Effects.Names))
            : null;
    }
}
