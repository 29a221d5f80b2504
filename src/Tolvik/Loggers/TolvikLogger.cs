/*
 * Passes each record to the sinks in _loggers, one after another within the caller's call.
 * OnCreate publishes Instance and gathers the sinks present on the object at that moment;
 * AddLogger appends others, which receive only later records.
 */
using System.Text.Json;

namespace Tolvik;

/// <summary>Hands each record to every sink on its object, in component order, and to those added later.</summary>
public sealed class TolvikLogger : Component
{
    private readonly List<ILogger> _loggers = [];

    public static TolvikLogger? Instance { get; private set; }

    protected override void OnCreate()
    {
        Instance = this;
        SceneObject.KeepAcrossScenes();
        foreach (var component in SceneObject.GetAll<ILogger>())
            _loggers.Add(component);
    }

    /// <summary>
    /// Duplicates are not checked: a sink that OnCreate already gathered would get every record
    /// twice.
    /// </summary>
    public void AddLogger(ILogger logger) => _loggers.Add(logger);

    public void Log(string eventName, object?[]? parameters)
    {
        Engine.Log.Info($"TolvikLogger: eventName={eventName}, params={Json(parameters)}");
        foreach (var logger in _loggers)
            logger.Log(eventName, parameters);
    }

    public void LogAdRevenue(string source, double revenue, string currencyCode, object?[]? otherParameters)
    {
        foreach (var logger in _loggers)
            logger.LogAdRevenue(source, revenue, currencyCode, otherParameters);
    }

    public void LogIAP(
        string productId,
        double revenue,
        string currencyCode,
        string receipt,
        object?[]? otherParameters
    )
    {
        foreach (var logger in _loggers)
            logger.LogIAP(productId, revenue, currencyCode, receipt, otherParameters);
    }

    /// <summary>
    /// Items are written as their ToString text, so "level", 3 is logged as ["level","3"]; a null
    /// array is logged as null.
    /// </summary>
    private static string Json(object?[]? parameters) =>
        JsonSerializer.Serialize(parameters?.Select(item => item?.ToString()));
}
