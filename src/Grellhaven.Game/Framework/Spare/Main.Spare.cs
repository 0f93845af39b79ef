namespace Grellhaven;

public sealed partial class Main
{
    readonly Random random = new(1000);

    /// <summary>A draw that is the same in every run; <paramref name="max"/> is left out.</summary>
    public static int RandomRange(int min, int max) => Instance.random.Next(min, max);

    /// <inheritdoc cref="RandomRange(int, int)"/>
    public static float RandomRange(float min, float max) => min + (float)Instance.random.NextDouble() * (max - min);

    /// <summary>Adds a component beside the root view.</summary>
    public T AddComponent<T>() where T : Component, new() => (main ?? throw new InvalidOperationException("The root view does not exist yet.")).Add<T>();

    /// <summary>Does nothing; <see cref="UICanvas.GamePause"/> holds the game.</summary>
    public void StopGame(bool isStop) { }
}
