namespace Vantor.GameGraphics;

/// <summary>Runs the start-up step of the quality manager on its object, once the scene's cameras are in place.</summary>
public sealed class QualityStartup : Behaviour
{
    protected override void StartStep() => Require<IQualityManager>().InitManager();
}
