using System.Numerics;
using Letterfall.ContentBuilder.Words;

namespace Letterfall.ContentBuilder.Levels;

/// <summary>A level as the builder settled it: its picture and its words with their check and label spots.</summary>
public sealed record PlannedLevel(int LevelId, int ImageId, IReadOnlyList<PlannedWord> Words);

public sealed record PlannedWord(WordObject Object, Vector2 CheckPosition, Vector2 WordPosition);
