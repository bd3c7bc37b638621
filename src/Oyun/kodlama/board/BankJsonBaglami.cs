using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kodlama;

/// <summary>
/// The bank's JSON shape made at compile time, so reading and writing it needs no reflection (the native build
/// of the program has none to give).
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(Bank))]
internal sealed partial class BankJsonBaglami : JsonSerializerContext
{
    /// <summary>For writing: indented, Turkish letters kept as they are.</summary>
    public static readonly BankJsonBaglami Yazim = new(new JsonSerializerOptions
    {
        IncludeFields = true, WriteIndented = true,
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    });
}
