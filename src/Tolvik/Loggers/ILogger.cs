namespace Tolvik;

/// <summary>A sink of analytics records. Parameters are flat arrays of key and value pairs.</summary>
public interface ILogger
{
    void Log(string eventName, object?[]? parameters);

    void LogAdRevenue(string source, double revenue, string currencyCode, object?[]? otherParameters);

    void LogIAP(
        string productId,
        double revenue,
        string currencyCode,
        string receipt,
        object?[]? otherParameters
    );
}
