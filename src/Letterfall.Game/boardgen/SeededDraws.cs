namespace Letterfall.BoardGen;

/// <summary>
/// The draws of a seeded <see cref="Random"/> (the runtime's subtractive generator, which a seeded Random
/// keeps for compatibility), written out so one instance can be seeded again for every board instead of a
/// new generator made each time, and called without going through Random's layers. Same seed, same
/// sequence as <c>new Random(seed).Next(min, max)</c>.
/// </summary>
internal sealed class SeededDraws
{
    private const int Seed = 161803398;
    private readonly int[] m_state = new int[56];
    private int m_next;
    private int m_nextP;

    public void Reseed(int seed)
    {
        var state = m_state;
        int subtraction = seed == int.MinValue ? int.MaxValue : Math.Abs(seed);
        int mj = Seed - subtraction;
        state[55] = mj;
        int mk = 1;
        int ii = 0;
        // Positions 21·i mod 55 for i = 1 … 54 visit every one of 1 … 54 once.
        for (int i = 1; i < 55; i++)
        {
            if ((ii += 21) >= 55)
            {
                ii -= 55;
            }
            state[ii] = mk;
            mk = mj - mk;
            if (mk < 0)
            {
                mk += int.MaxValue;
            }
            mj = state[ii];
        }
        // Four stirring passes: state[i] −= state[1 + (i + 30) mod 55], kept in 0 … int.MaxValue − 1. The
        // index is split at its wrap (i + 31 up to i = 24, i − 24 after), which runs this at the speed
        // of the arithmetic; making a board starts with it.
        ref int s = ref System.Runtime.InteropServices.MemoryMarshal.GetArrayDataReference(state);
        for (int k = 1; k < 5; k++)
        {
            for (int i = 1; i <= 24; i++)
            {
                int v = System.Runtime.CompilerServices.Unsafe.Add(ref s, i) - System.Runtime.CompilerServices.Unsafe.Add(ref s, i + 31);
                System.Runtime.CompilerServices.Unsafe.Add(ref s, i) = v + ((v >> 31) & int.MaxValue);
            }
            for (int i = 25; i <= 55; i++)
            {
                int v = System.Runtime.CompilerServices.Unsafe.Add(ref s, i) - System.Runtime.CompilerServices.Unsafe.Add(ref s, i - 24);
                System.Runtime.CompilerServices.Unsafe.Add(ref s, i) = v + ((v >> 31) & int.MaxValue);
            }
        }
        m_next = 0;
        m_nextP = 21;
    }

    /// <summary>A value with min ≤ value &lt; max, as Random.Next(min, max) gives it.</summary>
    public int Next(int minValue, int maxValue)
    {
        long range = (long)maxValue - minValue;
        if (range <= int.MaxValue)
        {
            return (int)(Sample() * range) + minValue;
        }
        return (int)((long)(SampleForLargeRange() * range) + minValue);
    }

    private double Sample() => InternalSample() * (1.0 / int.MaxValue);

    private double SampleForLargeRange()
    {
        int result = InternalSample();
        if (InternalSample() % 2 == 0)
        {
            result = -result;
        }
        double d = result;
        d += int.MaxValue - 1;
        d /= 2.0 * int.MaxValue - 1;
        return d;
    }

    private int InternalSample()
    {
        var state = m_state;
        int next = m_next + 1;
        if (next >= 56)
        {
            next = 1;
        }
        int nextP = m_nextP + 1;
        if (nextP >= 56)
        {
            nextP = 1;
        }
        int value = state[next] - state[nextP];
        if (value == int.MaxValue)
        {
            value--;
        }
        if (value < 0)
        {
            value += int.MaxValue;
        }
        state[next] = value;
        m_next = next;
        m_nextP = nextP;
        return value;
    }
}
