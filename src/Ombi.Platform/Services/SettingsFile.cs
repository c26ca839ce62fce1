using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ombi.Platform.Services;

internal sealed class SettingsFile
{
    public const string IntsName = "ints";
    public const string TextsName = "texts";

    [JsonPropertyName(IntsName)]
    public Dictionary<string, int>? Ints { get; set; }

    [JsonPropertyName(TextsName)]
    public Dictionary<string, string>? Texts { get; set; }

    /// <summary>Sections this version does not know (written by a newer one, or by hand), kept as they were.</summary>
    [JsonExtensionData]
    public Dictionary<string, JsonElement>? Others { get; set; }
}

[JsonSerializable(typeof(SettingsFile))]
[JsonSerializable(typeof(Dictionary<string, int>))]
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSourceGenerationOptions(WriteIndented = true)]
internal sealed partial class SettingsJson : JsonSerializerContext;
