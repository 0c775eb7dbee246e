using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Menagerie.Services;

/// <summary>
/// What would have gone to analytics and attribution, as one JSON object a line in the data folder. An event sent without a
/// parameter list has no "parameters".
/// </summary>
public sealed class EventJournal(World world)
{
    public const string FileName = "events.jsonl";

    private readonly CappedFile file = new(Path.Combine(world.Host.DataFolder, FileName));

    /// <summary>Raised, on the writer's thread, with the service's name and a short account of the event.</summary>
    public event Action<string, string>? Written;

    public void Write(string service, string name, IReadOnlyList<EventParameter>? parameters)
    {
        var line = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("time", world.Clock.LocalNow);
            json.WriteString("service", service);
            json.WriteString("name", name);
            if (parameters is not null)
            {
                json.WriteStartObject("parameters");
                foreach (var parameter in parameters)
                    parameter.WriteTo(json);
                json.WriteEndObject();
            }

            json.WriteEndObject();
        }

        file.AppendLine(Encoding.UTF8.GetString(line.WrittenSpan));
        Written?.Invoke(service, name + string.Concat(parameters?.Select(parameter => $" {parameter}") ?? []));
    }
}
