using Vantor.GameGraphics;

namespace Vantor.Larkspur.Content;

/// <summary>
/// The quality settings: the highest benchmark score at which each level is chosen, and the data of every level.
/// </summary>
public sealed record QualityFile(float LowMaxScore, float MediumMaxScore, float HighMaxScore, QualitySettingsDict Levels)
{
    public static QualityFile Read(ContentFiles content) => content.Read("settings/quality.json", (QualityFile file) =>
    {
        ContentFiles.Require(
            file.LowMaxScore <= file.MediumMaxScore && file.MediumMaxScore <= file.HighMaxScore,
            "the scores must rise from low to high");
        foreach (var level in Enum.GetNames<Quality>())
            ContentFiles.Require(file.Levels.GetValueOrDefault(level) is not null, $"the level \"{level}\" is missing");
        return file;
    });
}
