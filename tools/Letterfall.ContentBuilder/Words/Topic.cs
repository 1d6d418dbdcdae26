namespace Letterfall.ContentBuilder.Words;

/// <summary>One picture: its number, background theme, title, the objects drawn on it and the line of
/// topics.txt that starts it.</summary>
public sealed record Topic(int ImageId, string Theme, string Title, IReadOnlyList<WordObject> Objects, int Line = 0);
