/*
 * These converters shape numbers and labels in the JSON of telemetry documents, and they only
 * write: reading throws. Attributes attach them, MetricValueConverter to a data point's double
 * value and MetricLabelConverter to the label types. The label converter passes its float, double
 * and long values to the static Write of the other, so both round alike.
 */
using System.Globalization;
using Orvane.Sdk.Metrics;

namespace Orvane.Sdk.OpenTelemetry;

/// <summary>Writes a number with at most two decimals. One that is not finite becomes the protocol's text for it.</summary>
public sealed class MetricValueConverter : JsonConverter<double?>
{
    public static void Write(JsonWriter writer, double value)
    {
        // 1.239 goes out as 1.24 and 2.0 as 2, with a point in any culture. JSON has no literal
        // for NaN or infinity, so those are written as quoted strings.
        if (double.IsFinite(value))
            writer.WriteRawValue(value.ToString("0.##", CultureInfo.InvariantCulture));
        else
            writer.WriteValue(value.ToString(CultureInfo.InvariantCulture));
    }

    public override void WriteJson(JsonWriter writer, double? value, JsonSerializer serializer) => Write(writer, value ?? 0);

    public override double? ReadJson(
        JsonReader reader, Type objectType, double? existingValue, bool hasExistingValue, JsonSerializer serializer) =>
        throw new NotSupportedException("Telemetry documents are only ever written.");
}

/// <summary>Writes a label as an attribute with one typed value.</summary>
public sealed class MetricLabelConverter : JsonConverter<IMetricLabel>
{
    public override void WriteJson(JsonWriter writer, IMetricLabel? label, JsonSerializer serializer)
    {
        writer.WriteStartObject();
        writer.WritePropertyName("key");
        writer.WriteValue(label!.Name);
        writer.WritePropertyName("value");
        writer.WriteStartObject();
        // Only the first value that is set gets written, in the order of these branches. An empty
        // string counts as set, and a label without a value yields an empty object.
        if (label.StringValue is { } text)
            new JProperty("stringValue", text).WriteTo(writer);
        else if (label.BoolValue is { } flag)
            new JProperty("boolValue", flag).WriteTo(writer);
        else if (label.IntValue is { } integer)
            new JProperty("intValue", integer).WriteTo(writer);
        else if ((label.FloatValue ?? label.DoubleValue ?? label.LongValue) is { } number)
        {
            writer.WritePropertyName("doubleValue");
            MetricValueConverter.Write(writer, number);
        }

        writer.WriteEndObject();
        writer.WriteEndObject();
    }

    public override IMetricLabel ReadJson(
        JsonReader reader, Type objectType, IMetricLabel? existingValue, bool hasExistingValue, JsonSerializer serializer) =>
        throw new NotSupportedException("Telemetry documents are only ever written.");
}
