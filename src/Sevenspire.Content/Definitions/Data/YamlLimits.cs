using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Sevenspire.Content;

/// <summary>Refuses the YAML that would overflow the stack or fill the memory if it were loaded.</summary>
internal static class YamlLimits
{
    private const int Deepest = 32;

    /// <exception cref="YamlException">The text is malformed, nests too deeply or has an alias.</exception>
    public static void Enforce(string yaml)
    {
        var parser = new Parser(new StringReader(yaml));
        for (var depth = 0; parser.MoveNext();)
        {
            var step = parser.Current!;
            depth += step.NestingIncrease;
            if (depth > Deepest)
                throw new YamlException(step.Start, step.End, "the values are nested too deeply");
            if (step is AnchorAlias alias)
                throw new YamlException(step.Start, step.End, $"*{alias.Value}: an alias is not allowed");
        }
    }
}
