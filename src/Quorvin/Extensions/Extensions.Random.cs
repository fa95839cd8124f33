public static partial class Extensions
{
    // Shuffles draw from a generator of their own, so that they leave the run's other draws where they were.
    private static readonly Random ShuffleSource = new(0);

    public static float GetRandom(this float value) => Rng.Range(-value, value);

    public static float GetRandom(this Vector2 vector) => Rng.Range(vector.X, vector.Y);

    public static Vector3 GetRandom(this Vector3 vector) => new(vector.X.GetRandom(), vector.Y.GetRandom(), vector.Z.GetRandom());

    public static int GetRandomToInt(this Vector2 vector) => (int)vector.GetRandom();

    /// <summary>The top is excluded.</summary>
    public static int GetRandomFromRange(this Int2 vector) => Rng.Range(vector.X, vector.Y);

    public static Vector3 GetRandomVector3(this float rangeValue) => new Vector3(rangeValue).GetRandom();

    /// <summary>Random on that many randomly chosen axes, and 0 on the others.</summary>
    public static Vector3 GetRandomVector3(this float rangeValue, int rangeValueAxisesCount)
    {
        var bag = new ExclusiveRandom<float>();
        for (int axis = 0; axis < 3; axis++) bag.AddElement(axis < rangeValueAxisesCount ? rangeValue.GetRandom() : 0f);
        return new Vector3(bag.GetNext(), bag.GetNext(), bag.GetNext());
    }

    public static int GetRandomSign() => Rng.Value <= 0.5f ? -1 : 1;

    public static int GetRandomIndex<T>(this IReadOnlyList<T> list) => Rng.Range(0, list.Count);

    public static T GetRandomElement<T>(this IReadOnlyList<T> list) => list[list.GetRandomIndex()];

    /// <summary>Permutes in place.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (int count = list.Count; count > 1;)
        {
            int drawn = ShuffleSource.Next(count--);
            (list[drawn], list[count]) = (list[count], list[drawn]);
        }
    }
}
