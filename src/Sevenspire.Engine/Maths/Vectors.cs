namespace Sevenspire.Engine;

/// <summary>The game's directions (x right, y up, z forward) and the vector operations the library lacks.</summary>
public static class Vectors
{
    private const float Negligible = 1e-6f;

    extension(Vec3)
    {
        public static Vec3 Right => Vec3.UnitX;
        public static Vec3 Up => Vec3.UnitY;
        public static Vec3 Forward => Vec3.UnitZ;
    }

    extension(Vec3 vector)
    {
        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vec3 Normalized => vector.Length() is > Negligible and var length ? vector / length : Vec3.Zero;

        public Vec2 XY => new(vector.X, vector.Y);

        public Vec2 XZ => new(vector.X, vector.Z);
    }

    extension(Vec2 vector)
    {
        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vec2 Normalized => vector.Length() is > Negligible and var length ? vector / length : Vec2.Zero;

        /// <summary>Reads the pair as x and z of a point at the given height.</summary>
        public Vec3 AtHeight(float y = 0) => new(vector.X, y, vector.Y);
    }
}
