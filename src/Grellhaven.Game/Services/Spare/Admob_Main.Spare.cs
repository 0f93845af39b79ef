namespace Grellhaven;

public sealed partial class Admob_Main
{
    /// <summary>A message for a screen that shows the network's state. Nothing writes it, so it stays "".</summary>
    public static string OutputMessage
    {
        get => World.Local<Message>().Text;
        set => World.Local<Message>().Text = value;
    }

    sealed class Message
    {
        public string Text = "";
    }
}
