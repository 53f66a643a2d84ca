namespace Cogfall.Content;

/// <summary>The layers of the UI, from the back to the front.</summary>
internal static class CanvasOrder
{
    public const int Screen = 0;
    public const int Bars = 10;
    public const int Cards = 15;
    public const int Popup = 20;
    public const int Dialog = 30;
    public const int Flights = 40;
    public const int Toast = 50;
    public const int Debug = 60;
    public const int Cover = 70;
    public const int Overlay = 80;
}
