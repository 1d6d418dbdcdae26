namespace Letterfall.State;

/// <summary>Per-language picture record; it holds nothing yet but keeps the language record's shape.</summary>
public class ImageData
{
}
