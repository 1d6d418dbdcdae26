namespace Letterfall.Game.Tests.Support;

/// <summary>
/// A generator that answers from a script (then with the lowest value allowed) and records every draw,
/// so a test can state exactly which draws a search makes.
/// </summary>
internal sealed class ScriptedRandom : Random
{
    private readonly Queue<int> m_script;

    public List<(int Min, int Max)> Draws { get; } = new();

    public ScriptedRandom(params int[] script)
    {
        m_script = new Queue<int>(script);
    }

    public override int Next(int minValue, int maxValue)
    {
        Draws.Add((minValue, maxValue));
        int value = m_script.Count > 0 ? m_script.Dequeue() : minValue;
        if (value < minValue || value >= maxValue)
        {
            throw new InvalidOperationException($"scripted {value} is outside Next({minValue}, {maxValue})");
        }
        return value;
    }
}
