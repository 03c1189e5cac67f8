namespace Pool.Framework;

/// <summary>An item of a carousel. It passes its presses on, so that a swipe may begin on it.</summary>
public sealed class CarouselItemUI : BaseWindow, IPressHandler
{
    CarouselUI? carouselContent;

    public void OnPointerDown(PointerEvent pointer) => carouselContent?.OnPointerDown(pointer);

    public void OnPointerMove(PointerEvent pointer) => carouselContent?.OnPointerMove(pointer);

    public void OnPointerUp(PointerEvent pointer) => carouselContent?.OnPointerUp(pointer);

    protected override void OnCreate() => carouselContent = Node.GetInParents<CarouselUI>();
}
