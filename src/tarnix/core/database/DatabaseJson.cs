using System.Text.Json.Serialization;

namespace Tarnix;

[JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true, AllowDuplicateProperties = false, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(OrderedDictionary<string, LangDB>))]
[JsonSerializable(typeof(OrderedDictionary<string, AffixDB>))]
[JsonSerializable(typeof(OrderedDictionary<string, NaviDB>))]
[JsonSerializable(typeof(OrderedDictionary<string, DngnDB>))]
[JsonSerializable(typeof(OrderedDictionary<string, EqpDB>))]
[JsonSerializable(typeof(OrderedDictionary<string, EnemyDB>))]
[JsonSerializable(typeof(OrderedDictionary<string, ShopDB>))]
[JsonSerializable(typeof(OrderedDictionary<string, PlayerDB>))]
[JsonSerializable(typeof(OrderedDictionary<string, SlotDB>))]
[JsonSerializable(typeof(OrderedDictionary<string, SklDB>))]
[JsonSerializable(typeof(OrderedDictionary<string, MainEqpDB>))]
sealed partial class DatabaseJson : JsonSerializerContext;
