using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarnix;

/// <summary>Every type that is saved. A record's public fields are written unless they are marked <see cref="JsonIgnoreAttribute"/>.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, IgnoreReadOnlyProperties = true, UseStringEnumConverter = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(bool))]
[JsonSerializable(typeof(long))]
[JsonSerializable(typeof(List<PlayerAttr>))]
[JsonSerializable(typeof(List<EqpAttr>))]
[JsonSerializable(typeof(List<DialogAttr>))]
sealed partial class SaveJson : JsonSerializerContext
{
    /// <summary>Writes names in their own script rather than as escapes.</summary>
    public static SaveJson Readable => field ??= new(new JsonSerializerOptions(Default.Options) { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
}
