using Marvesk.Corvane.LevelEditor;

namespace Pelloran.Desktop;

/// <summary>The first use of each library costs a new process a tenth of a second or more. Idle cores can pay that ahead of need.</summary>
internal static class WarmUp
{
    public static void Begin()
    {
        Task.Run(() => LevelFile.Parse("", Assets.Shipped.ReadText(Assets.Shipped.List("levels").First())!));
        Task.Run(() => VectorArt.Preload(Assets.Shipped, DesktopGame.Emblem));
        Task.Run(() => new ShapedText(Assets.Shipped, "Pelloran 1", TextStyles.Body, rightToLeft: false, '0', wrapAt: null));
    }
}
