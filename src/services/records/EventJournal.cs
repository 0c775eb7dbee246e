using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Menagerie.Services;

/// <summary>What would have gone to analytics and attribution, as one JSON object a line in the data folder.</summary>
public sealed class EventJournal(World world)
{
    public const string FileName = "events.jsonl";

    private readonly CappedFile file = new(Path.Combine(world.Host.DataFolder, FileName));

    public void Write(string service, string name, params IReadOnlyList<EventParameter> parameters)
    {
        var line = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("time", world.Clock.LocalNow);
            json.WriteString("service", service);
            json.WriteString("name", name);
            json.WriteStartObject("parameters");
            foreach (var parameter in parameters)
                parameter.WriteTo(json);
            json.WriteEndObject();
            json.WriteEndObject();
        }

        file.AppendLine(Encoding.UTF8.GetString(line.WrittenSpan));
    }
}
