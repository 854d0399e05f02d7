/*
 * Funnels the int, double and string signals into one Put, which passes them to the platform's
 * signal service.
 */
namespace Quillon.Game.Services.AdUsage;

/// <summary>Hands publisher signals to the platform. A signal that fails is logged and stops nothing.</summary>
public static class InmobiSignalBridge
{
    public static void PutPublisherSignalsInt(string key, int value) => Put(key, value, "调用InmobiJavaint");

    public static void PutPublisherSignalsDouble(string key, double value) => Put(key, value, "调用InmobiJavadouble");

    public static void PutPublisherSignalsString(string key, string value) => Put(key, value, "调用InmobiJavaString");

    static void Put(string key, object value, string logLine)
    {
        // The setters of InmobiDataModel send their signal before they save, so an exception that
        // escaped here would cost them the save.
        try
        {
            PlatformServices.Current.Signals.Put(key, value);
            Log.Error(logLine);
        }
        catch (Exception exception)
        {
            Log.Warning($"The publisher signal {key} was not sent: {exception}");
        }
    }
}
