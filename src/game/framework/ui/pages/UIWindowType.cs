namespace Pool.Framework;

/// <summary>The layers that pages are drawn on. The value is the drawing order.</summary>
public enum UIWindowType
{
    Normal = 0,
    Normal2 = 10,
    Popup = 20,
    SpecialEffect = 30,
    Popup2 = 40,
    Top = 50,
    Top2 = 60,
    Top3 = 70,
    Debug = 5000,
}
