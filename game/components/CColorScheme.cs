using Engine.Rendering;
using Engine.UI;
using Quillon.Common.InfoSystems;

namespace Vantor.Larkspur.Components;

/// <summary>Marks something that the colour schemes recolour by its id.</summary>
public class CColorScheme : BaseInfo<CColorScheme>
{
    private readonly string _id = "";

    public required string ID { get => _id; init => _id = value; }
}

/// <summary>Gives an image the colour that the current scheme has for its id.</summary>
public class CImageColorScheme : CColorScheme
{
    private readonly Image? _targetImage;

    public Image? TargetImage { get => _targetImage; init => _targetImage = value; }
}

/// <summary>Gives a text the colour that the current scheme has for its id.</summary>
public class CTextColorScheme : CColorScheme
{
    private readonly Label? _targetText;

    public Label? TargetText { get => _targetText; init => _targetText = value; }
}

/// <summary>Gives a renderer the whole list of materials that the current scheme has for its id.</summary>
public class CRendererColorScheme : CColorScheme
{
    private readonly MeshRenderer? _targetRenderer;

    public MeshRenderer? TargetRenderer { get => _targetRenderer; init => _targetRenderer = value; }
}
