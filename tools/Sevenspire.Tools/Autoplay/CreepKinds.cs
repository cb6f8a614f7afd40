namespace Sevenspire.Tools;

internal static class CreepKinds
{
    extension(UnitCreep kind)
    {
        /// <summary>Only bosses count as larger than the rest.</summary>
        public bool IsBoss => kind.size > 1;
    }
}
