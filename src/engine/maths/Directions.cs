namespace Quillo.Engine;

/// <summary>The axes under the names that they have in the world.</summary>
public static class Directions
{
    extension(Vector3)
    {
        public static Vector3 Right => new(1, 0, 0);

        public static Vector3 Up => new(0, 1, 0);

        public static Vector3 Forward => new(0, 0, 1);
    }
}
