namespace Tolvik;

/// <summary>A typed parameter of an analytics event: text, a whole number or a floating-point number.</summary>
public readonly record struct AnalyticsParameter(string Name, object Value)
{
    public static AnalyticsParameter Of(string name, string text) => new(name, text);

    public static AnalyticsParameter Of(string name, long number) => new(name, number);

    public static AnalyticsParameter Of(string name, double number) => new(name, number);
}
