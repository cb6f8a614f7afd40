namespace Sevenspire.Content;

/// <summary>Reads the kinds of plain field that many data files have.</summary>
internal static class DataFields
{
    extension(DataNode node)
    {
        /// <summary>A number that may be left out and is never negative.</summary>
        public float Amount(string name, float otherwise = 0) => node.Optional(name)?.Float(min: 0) ?? otherwise;

        /// <summary>A chance or share, from 0 to 1, that may be left out.</summary>
        public float Share(string name, float otherwise = 0) => node.Optional(name)?.Float(0, 1) ?? otherwise;

        /// <summary>A flag that is off when it is left out.</summary>
        public bool Says(string name) => node.Optional(name)?.Flag ?? false;

        public T Choice<T>(string name, T otherwise) where T : struct, Enum =>
            node.Optional(name)?.Choice<T>() ?? otherwise;

        /// <summary>Written <c>[least, most]</c>.</summary>
        public (float Least, float Most) Span() => node.Vec2 is { X: >= 0 } span && span.X <= span.Y
            ? (span.X, span.Y)
            : throw node.Fault("must be the least and then the most, neither below 0");
    }
}
