using System.Text.Json.Serialization;

namespace Korvanel.Desktop;

/// <summary>A notification that is waiting for its time.</summary>
/// <param name="Due">When to show it.</param>
/// <param name="Title">Its heading.</param>
/// <param name="Message">Its text.</param>
/// <param name="Tint">Its accent colour, as #RRGGBB.</param>
public sealed record Reminder(DateTimeOffset Due, string Title, string Message, string? Tint = null);

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    WriteIndented = true,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(Reminder?[]), TypeInfoPropertyName = "Reminders")]
internal sealed partial class ReminderJson : JsonSerializerContext;
