using static Pool.Engine.Ui;

namespace Pool.Presentation;

/// <summary>Keeps the player's hands off the table while the opponent plays, and says why at each press.</summary>
public sealed class OpponentTurnMask : Component, IPressHandler
{
    [AutoLink("OpponentTurnText")] Node risingText = null!;

    public static Node Build() => Cover("OpponentTurnMask", Prototype("OpponentTurnText", OpponentTurnText.Build).Hidden())
        .Hidden().With<OpponentTurnMask>();

    public void OnPointerDown(PointerEvent pointer)
    {
        var copy = risingText.Clone(Node);
        copy.WorldPosition = pointer.Position;
        copy.SetActive(true);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
    }

    protected override void OnAttach() => AutoLinkAttribute.Link(this);
}
