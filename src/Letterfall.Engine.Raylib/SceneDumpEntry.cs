namespace Letterfall.Engine.Raylib;

/// <summary>One scene object as a driver outside the process sees it: where it is in the window, in pixels
/// (origin top-left, y down), the axis-aligned box around its rectangle.</summary>
public readonly record struct SceneDumpEntry(string Path, bool Active, string? Text, float X, float Y, float Width, float Height);
