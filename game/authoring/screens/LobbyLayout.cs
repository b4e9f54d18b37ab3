/*
 * Builds the lobby around a play button that fills the screen, with the level markers, the skins
 * button and the drag hint on top. Build creates the components first, since LobbyScreen and the
 * element tree must refer to the same ones. Marker returns its LevelToggle rather than an element,
 * and MarkerRow gets back to the element through the toggle's SceneObject.
 */
using Engine.UI;
using Vantor.Ashgrove.UI;
using Vantor.Larkspur.Components;
using Vantor.Larkspur.Gui;
using static Vantor.Larkspur.Authoring.Widgets;

namespace Vantor.Larkspur.Authoring;

/// <summary>The lobby: level markers above, the hint below, and all the rest one large play button.</summary>
internal static class LobbyLayout
{
    private const int MarkerCount = 5;
    private const float MarkerPitch = 144;

    public static SceneObject Build()
    {
        var play = new SpecialButton { EnableAnimation = false };
        var collection = new Button();
        // ToArray matters: the markers go both to LobbyScreen and to MarkerRow, and a lazy
        // sequence would build a second set on its second pass.
        var markers = Enumerable.Range(0, MarkerCount).Select(_ => Marker()).ToArray();
        var lobby = new LobbyScreen { playBtn = play, collectionBtn = collection, levelToggles = markers };

        // The play area comes first so that the later children lie over it; placed last, it would
        // cover the skins button and take its touches.
        return Ui.Element("LobbyScreen", lobby).Holding(
            TouchArea("Play", play).Stretched(),
            SafeArea(
                MarkerRow(markers).Anchored(Anchor.Top, y: -260),
                CollectionButton(collection).Anchored(Anchor.Right, -Spacing.Margin - 84, 60),
                Hint().Anchored(Anchor.Bottom, y: 370)));
    }

    /// <summary>
    /// The track is as long as the steps between markers: five markers give 4 * 144 = 576, and
    /// their offsets run from 0 to 576, from one end to the other.
    /// </summary>
    private static SceneObject MarkerRow(LevelToggle[] markers) =>
        Art("Markers", Panels.Pill, Palette.Ink)
            .Sized(MarkerPitch * (markers.Length - 1), 30)
            .Holding(Art("Road", Panels.Pill).Stretched(7, 7, 7, 7))
            .Holding(markers.Select((marker, i) => marker.SceneObject.Anchored(Anchor.Left, i * MarkerPitch)));

    private static LevelToggle Marker()
    {
        Label passed = Headline("", 42).Shrinking(), current = Headline("", 58).Shrinking(), coming = Print("", 42).Shrinking();
        SceneObject[] states =
        [
            Disc(96, Art("Face", Panels.Pill, Palette.Go), passed).Holding(TickMark(46).Anchored(Anchor.BottomRight, -10, 10)),
            Disc(128, Art("Face", Panels.Pill).Accented(), current).Breathing(0.04f),
            Disc(96, Art("Face", Panels.Pill, Palette.Mist), coming),
        ];

        // Both arrays follow the order passed, current, coming, so a number's index matches the
        // state that shows it. Reorder them together.
        var marker = new LevelToggle { states = states, levelNum = [passed, current, coming] };
        Group("Marker", states).With(marker);
        return marker;

        // A long number keeps to the middle two thirds of the disc, where the face is wide enough for its digits.
        static SceneObject Disc(float size, SceneObject face, Label number) =>
            Badge(face, size).Holding(Text(number).Stretched(left: size / 6, right: size / 6));
    }

    /// <summary>
    /// The button is 168 wide, so the 84 in Build's offset is half of it and keeps the button's
    /// edge, not its middle, at the screen margin.
    /// </summary>
    private static SceneObject CollectionButton(Button button) =>
        Raised(button, Palette.Grape, 168, 176, Icon(Icons.Shirt, 110).Anchored(Anchor.Center, y: 8))
            .Holding(Ui.Element("Caption", Headline("SKINS", 42)).Anchored(Anchor.Bottom, y: 10));

    private static SceneObject Hint()
    {
        // The pivot is the fingertip, so turning or moving the finger's transform, which
        // UIElementTutorial receives, acts on the tip rather than the picture's middle.
        var finger = Art("Finger", Illustrations.Finger).Sized(144, 168).Pivoted(Illustrations.Fingertip).Turned(z: 18);
        var words = Headline("drag to run", 68);
        var accent = new CTextColorScheme { ID = "accent", TargetText = words };
        var caption = Plate(116, new(Left: 52, Right: 52), Ui.Element("Caption", words, accent));
        return Group("Hint", Art("Track", Illustrations.EightTrack).Sized(520, 240), caption.Anchored(Anchor.Center, y: -250), finger)
            .With(new UIElementTutorial { FingerTransform = finger.Transform });
    }
}
