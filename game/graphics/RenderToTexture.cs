/*
 * Sets up a second camera that draws into a texture, and steps through the children of a
 * collection so that one of them is active at a time. CreatePhotoCam builds the camera from the
 * target camera, and TakeCollectionShots walks the items. Neither calls the other, so a caller
 * that wants the camera during the walk has to create it first. The walk waits on timers between
 * its steps and is therefore asynchronous.
 */
using Engine.Rendering;

namespace Vantor.GameGraphics;

/// <summary>
/// A development tool that shows the items of a collection one by one to a camera of their own. It writes no files.
/// </summary>
public sealed class RenderToTexture : Behaviour
{
    /// <summary>Ten ticks: in effect, until the timers next run.</summary>
    private const float Moment = 1e-6f;

    private readonly Camera _targetCamera = null!;
    private readonly Vector2 _textureSize = new(256, 256);
    private readonly string _filePath = "";
    private readonly string _fileName = "";
    private readonly Transform? _collection;
    private readonly bool _nameFilesAccordingToObjectsNames = true;
    private readonly string _customCollectionShotNameWithIterator = "";
    private readonly bool _overrideExistingFiles = true;
    private Camera? _photoCam;
    private SceneObject? _camObject;
    private RenderTexture? _renderTexture;

    /// <summary>The camera of which the photo camera is a copy.</summary>
    public required Camera TargetCamera { init => _targetCamera = value; }

    public Vector2 TextureSize { init => _textureSize = value; }
    public string FilePath { get => _filePath; init => _filePath = value; }
    public string FileName { get => _fileName; init => _fileName = value; }

    /// <summary>The parent of the items.</summary>
    public Transform Collection { init => _collection = value; }

    public bool NameFilesAccordingToObjectsNames { init => _nameFilesAccordingToObjectsNames = value; }
    public string CustomCollectionShotNameWithIterator { init => _customCollectionShotNameWithIterator = value; }
    public bool OverrideExistingFiles { get => _overrideExistingFiles; init => _overrideExistingFiles = value; }

    public void CreatePhotoCam()
    {
        // A repeated call replaces the earlier camera object and texture instead of leaving them
        // beside the new ones.
        _camObject?.DestroyNow();
        _renderTexture?.DestroyNow();

        // The casts cut fractions off: 256.9 gives 256 pixels.
        _renderTexture = new((int)_textureSize.X, (int)_textureSize.Y) { DepthBits = 16 };
        _photoCam = _targetCamera.Copy();
        _photoCam.TargetTexture = _renderTexture;
        _photoCam.BackgroundColor = Color.Clear;

        // The local position and rotation are taken over while the parent becomes this component's
        // object, so the copy is placed relative to this object as the target camera is to its own
        // parent.
        _camObject = new SceneObject($"{_targetCamera.Name} (Photo)").At(_targetCamera.Transform.LocalPosition).With(_photoCam);
        _camObject.Transform.LocalRotation = _targetCamera.Transform.LocalRotation;
        SceneObject.AddChild(_camObject);
    }

    public void TakePhoto()
    {
    }

    public void TakePhoto(string customFileName)
    {
    }

    public async Task TakeCollectionShots()
    {
        if (!_collection.Exists())
        {
            Logger.Info("Collection object not set.");
            return;
        }

        // The items are listed before the walk and hidden first, so that the first one appears
        // alone. They are left hidden at the end.
        var items = _collection.Children.Select(child => child.SceneObject).ToList();
        items.ForEach(item => item.SetActive(false));
        Logger.Info("[RenderToTexture]: Starting to take shots of collection items.");

        foreach (var (index, item) in items.Index())
        {
            item.SetActive(true);
            await Tasks.Delay(Moment);
            // The index starts at 0 and the name at 1: with the custom name "Shot", the first item
            // gives "Shot(1)".
            TakePhoto(_nameFilesAccordingToObjectsNames ? item.Name : $"{_customCollectionShotNameWithIterator}({index + 1})");
            item.SetActive(false);
            await Tasks.Delay(Moment);
        }

        Logger.Info("[RenderToTexture]: All collection items were shot.");
    }
}
