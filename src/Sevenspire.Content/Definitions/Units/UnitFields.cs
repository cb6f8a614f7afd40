namespace Sevenspire.Content;

/// <summary>Reads the kinds of field that the tower and creep files share.</summary>
internal static class UnitFields
{
    /// <summary>The least value of a number that must be above 0.</summary>
    public const float Tiny = 0.01f;

    extension(DataNode node)
    {
        /// <summary>A number that may be left out and is never negative.</summary>
        public float Amount(string name, float otherwise = 0) => node.Optional(name)?.Float(min: 0) ?? otherwise;

        /// <summary>A chance or share, from 0 to 1, that may be left out.</summary>
        public float Share(string name, float otherwise = 0) => node.Optional(name)?.Float(0, 1) ?? otherwise;

        public bool Says(string name) => node.Optional(name)?.Flag ?? false;

        public T Choice<T>(string name, T otherwise) where T : struct, Enum =>
            node.Optional(name)?.Choice<T>() ?? otherwise;

        public AudioClip? Sound(string name) => node.Optional(name) is { } field
            ? Sounds.Get(field.OneOf(Sounds.Names))
            : null;

        public Entity? Effect(string name) => node.Optional(name) is { } field
            ? Effects.Get(field.OneOf(Effects.Names))
            : null;

        /// <summary>Written <c>[least, most]</c>.</summary>
        public (float Least, float Most) Span() => node.Vec2 is { X: >= 0 } span && span.X <= span.Y
            ? (span.X, span.Y)
            : throw node.Fault("must be the least and then the most, neither below 0");

        public BuffStat Buff(string rangeName = "range") => new()
        {
            damageBuff = node.Amount("damage"),
            cooldownBuff = node.Share("cooldown"),
            rangeBuff = node.Amount(rangeName),
            regenHP = node.Amount("regen"),
        };
    }
}
