using System.Numerics;
using Pimbrook.Content.Services;
using Pimbrook.Engine;

namespace Pimbrook.Content.Startup;

/// <summary>The first scene of a run: the studio's logo over the morning sky.</summary>
public static class StartupScene
{
    public static readonly SceneDefinition Definition = new(0, "Startup", Build);

    static void Build()
    {
        var services = ServiceObjects.AddPersistent();
        var camera = new SceneObject("Main Camera") { Tag = Tags.MainCamera, LocalPosition = new Vector3(0, 0, -10) };
        camera.Add(new Camera { OrthographicSize = 5, Background = Palette.Cream });

        var canvas = new SceneObject("Canvas");
        canvas.Add(new Canvas { RenderCamera = camera.Get<Camera>() });

        var sky = new SceneObject("sky", canvas) { Size = new Vector2(1920, 1080) };
        sky.Add(new Image { Sprite = Pictures.Get("startup-sky"), RaycastTarget = false });

        var logo = new SceneObject("logo", canvas) { LocalPosition = new Vector3(0, 40, 0) };
        logo.Add(new Image { Sprite = Pictures.Get("startup-logo") }).SetNativeSize();

        ConsentPanel.Build(canvas, services);
    }
}
