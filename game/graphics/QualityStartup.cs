namespace Vantor.GameGraphics;

/// <summary>
/// Runs the start-up step of the quality manager on its object, so that what is enabled next finds the level set.
/// </summary>
public sealed class QualityStartup : Behaviour
{
    protected override void EnableStep()
    {
        Destroy();
        Require<IQualityManager>().InitManager();
    }
}
