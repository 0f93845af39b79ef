namespace Grellhaven;

// Reports that the game does not send yet.
public sealed partial class TapDBComponent
{
    /// <summary>The device's hardware serial, once <see cref="GetSerial"/> has found one.</summary>
    public string? Serial { get; private set; }

    public void GetSerial()
    {
        if (OutsideServices.Current.HardwareSerial() is { Length: > 0 } serial)
            Serial = serial;
    }

    /// <summary>Starts the service with values that mark the run as a test.</summary>
    public void StartTapDBComponent() => OnStart("test", "test", "0", asksPermissions: true);

    public void SetServer(string server) => Service.SetServer(server);

    public void onChargeOnlySuccess(string orderid, string product, int amount, string? current_type, int virtual_current_type, string? payment) =>
        Service.ChargeOnlySuccess(new(orderid, product, amount, current_type, virtual_current_type, payment));

    public void OnEvent(string eventCode, IReadOnlyDictionary<string, object> values) => Service.Event(eventCode, values);

    public void SetHost(string host) => Service.SetHost(host, forCustomEvents: false);

    public void SetCustomEventHost(string host) => Service.SetHost(host, forCustomEvents: true);
}
