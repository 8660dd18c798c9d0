namespace Lagoon.Scenes.Shared;

/// <summary>Which UI layer lies over which, from the bottom.</summary>
public static class SortOrders
{
    public const int Navigation = 10;
    public const int ZoomPanel = 20;
    public const int ItemBox = 30;
    public const int Menu = 40;
    public const int HowTo = 50;
    public const int Message = 60;
    public const int Advertisement = 80;
    public const int SavingNotice = 90;
    public const int Fade = 100;
}
