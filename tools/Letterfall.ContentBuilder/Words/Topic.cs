namespace Letterfall.ContentBuilder.Words;

/// <summary>One picture: its number, background theme, title and the objects drawn on it.</summary>
public sealed record Topic(int ImageId, string Theme, string Title, IReadOnlyList<WordObject> Objects);
