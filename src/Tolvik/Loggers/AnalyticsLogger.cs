/*
 * Turns an event's flat key and value array into typed parameters and passes them to
 * TolvikServices.Analytics. TolvikLogger calls it as one of its sinks. Ad revenue and purchase
 * records end here without being sent.
 */
using System.Globalization;

namespace Tolvik;

/// <summary>Sends records to the analytics service with typed parameters.</summary>
public sealed class AnalyticsLogger : Component, ILogger
{
    /// <summary>Whole numbers go as integers, floating-point numbers as such, anything else as text.</summary>
    public void Log(string eventName, object?[]? parameters)
    {
        List<AnalyticsParameter> typed = [];
        // An array of odd length is dropped whole, as are null and empty ones; the event still
        // goes out, without parameters.
        if (parameters is { Length: > 0 } && parameters.Length % 2 == 0)
        {
            for (var i = 0; i < parameters.Length; i += 2)
            {
                var name = Convert.ToString(parameters[i], CultureInfo.InvariantCulture) ?? "";
                // An int widens to long and a float to double, so 3 goes as 3L. A bool matches no
                // number and goes as "True" or "False"; null goes as empty text.
                typed.Add(
                    parameters[i + 1] switch
                    {
                        int number => AnalyticsParameter.Of(name, number),
                        long number => AnalyticsParameter.Of(name, number),
                        float number => AnalyticsParameter.Of(name, number),
                        double number => AnalyticsParameter.Of(name, number),
                        var other => AnalyticsParameter.Of(
                            name,
                            Convert.ToString(other, CultureInfo.InvariantCulture) ?? ""
                        ),
                    }
                );
            }
        }
        TolvikServices.Analytics.LogEvent(eventName, typed);
    }

    public void LogAdRevenue(
        string source,
        double revenue,
        string currencyCode,
        object?[]? otherParameters
    ) { }

    public void LogIAP(
        string productId,
        double revenue,
        string currencyCode,
        string receipt,
        object?[]? otherParameters
    ) { }
}
