namespace Letterfall.ContentBuilder;

/// <summary>Authored content that breaks a rule; the builder prints every problem and writes nothing.</summary>
public sealed class ContentException(IReadOnlyList<string> problems)
    : Exception(string.Join(Environment.NewLine, problems))
{
    public IReadOnlyList<string> Problems { get; } = problems;
}
