/*
 * Draws for the monkey's choices; each advances the Random it is given, so an added or dropped
 * draw changes what a seed plays afterwards.
 */
namespace Grellhaven.Tools.Monkey;

static class Dice
{
    public static bool Chance(this Random random, double share) => random.NextDouble() < share;

    public static float Between(this Random random, float low, float high) => float.Lerp(low, high, random.NextSingle());

    public static T OneOf<T>(this Random random, params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>The position of a choice drawn by weight.</summary>
    public static int Weighted<T>(this Random random, IReadOnlyList<T> choices, Func<T, double> weight)
    {
        // Weights 1, 2, 1 and a roll of 2.5: 1.5 is left, then -0.5, so index 1.
        double roll = random.NextDouble() * choices.Sum(weight);
        int index = 0;
        while (index < choices.Count - 1 && (roll -= weight(choices[index])) >= 0)
            index++;
        return index;
    }

    public static Vector2 Place(this Random random) => Canvas.Size * new Vector2(random.Between(-0.5f, 0.5f), random.Between(-0.5f, 0.5f));
}
