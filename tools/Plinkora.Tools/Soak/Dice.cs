using System.Security.Cryptography;

namespace Plinkora.Tools.Soak;

/// <summary>The bot's kinds of random choice.</summary>
static class Dice
{
    /// <summary>Neighbouring seeds would begin with related numbers if they were not hashed.</summary>
    public static Random For(int seed) => new(BitConverter.ToInt32(SHA256.HashData(BitConverter.GetBytes(seed))));

    extension(Random dice)
    {
        public bool OneIn(int times) => dice.Next(times) == 0;

        public T Pick<T>(params IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

        public float Between(float least, float most) => least + dice.NextSingle() * (most - least);

        public Vector2 PointOnCanvas() =>
            Canvas.Size * new Vector2(dice.Between(-0.5f, 0.5f), dice.Between(-0.5f, 0.5f));
    }
}
