/*
 * Builds the loading screen and its looping animation, in which a ball bounces and tilts above a
 * shadow. The tracks write straight to the captured pictures, and the panel plays the clip
 * whenever it is enabled.
 */
namespace Marvesk.Corvane.Ui;

public sealed partial class Loading
{
    private readonly ClipPlayer m_ballClips;

    public Loading()
    {
        var ball = new Picture("ui/rope-ball", 400);
        var shadow = new Picture("effects/glow") { Size = new(460, 110), At = new(0, 130), KeepsShape = false, Tint = Palette.Ink };
        // Each track ends on its starting value, so the loop has no jump. The shadow shrinks to
        // 0.7 just when the ball reaches -190, at 0.35 and 1.05.
        var bounce = new Clip(1.4f) { Loops = true }
            .Track(y => ball.At = new(0, y), (0, -80), (0.35f, -190), (0.7f, -80), (1.05f, -190), (1.4f, -80))
            .Track(angle => ball.Rotation = angle, (0, -10), (0.7f, 10), (1.4f, -10))
            .Track(size => shadow.Scale = new(size), (0, 1), (0.35f, 0.7f), (0.7f, 1), (1.05f, 0.7f), (1.4f, 1));
        // The key must match the name that OnEnable plays.
        m_ballClips = Add(new ClipPlayer { States = { ["Bounce"] = bounce } });
        Children.Add(
        [
            new Backdrop(Palette.Dusk),
            shadow,
            ball,
            new Label(TextStyles.Display(84)) { Term = "labels/loading", At = new(0, 300) },
        ]);
    }
}
