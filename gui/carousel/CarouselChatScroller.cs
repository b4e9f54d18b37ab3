using Engine.UI;

namespace Vantor.Gui.Carousel;

/// <summary>A vertical carousel scroller whose content grows from the bottom up.</summary>
public sealed class CarouselChatScroller : CarouselVerticalScroller
{
    private protected override Vector2 LeadingEdge => Anchor.Bottom;
}
