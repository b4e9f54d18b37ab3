namespace Vantor.Gui.Carousel;

/// <summary>A number with a switch that says whether it applies.</summary>
public record struct ConditionalFloat(bool Condition, float Value);
