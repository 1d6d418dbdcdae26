using System.Text.Json;
using System.Text.Json.Serialization;

namespace Letterfall.State;

/// <summary>
/// Readers for the content records made at build time, so the start of the game does not spend tens of
/// milliseconds building them by reflection.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true)]
[JsonSerializable(typeof(CashConfig))]
[JsonSerializable(typeof(GameSettings))]
internal sealed partial class ContentJsonContext : JsonSerializerContext
{
}
