using System.Numerics;
using Pimbrook.Content.Build;
using Pimbrook.Content.Town;
using Pimbrook.Engine;
using Pimbrook.Game.Shell;
using Pimbrook.Game.Town;
using static Pimbrook.Content.Playroom.PlayroomRoom;

namespace Pimbrook.Content.Playroom;

/// <summary>The playroom's painting corner: the easel with its brushes and pots, the finger-paint canvas, the pen board and its duster.</summary>
internal static class PlayroomArt
{
    const float Floor = Room.FloorY;

    // The pen's drawing: its size on the board, the canvas units of one ink pixel, and the pen's nib.
    const float InkWidth = 544, InkHeight = 354, InkUnit = 3;
    const float DotRadius = 7;
    static readonly Rgba Ink = new(0.17f, 0.18f, 0.36f, 1);

    static readonly string[] Colours = ["Orange", "Pink", "Red", "Green", "Purple", "DarkBlue", "Blue", "DarkGreen"];

    public static void Build(Room room)
    {
        Easel(room);
        FingerPaint(room);
        PenBoard(room);
    }

    // Dip a brush in a pot, then brush the easel's sketch: the coloured picture comes in under the brush.
    static void Easel(Room room)
    {
        var easel = room.Prop("easel", (-1040, Standing(560)), "easel");
        easel.Picture("easel-sketch", (0, 70), "sketch");
        var picture = easel.Picture("easel-portrait", (0, 70), "CharacterImgs").Tagged("Color");
        picture.Get<Image>()!.Color = Rgba.White with { A = 0 };
        picture.Add(new BoxCollider { Size = picture.Size, IsTrigger = true });
        Covered(picture);

        for (var i = 0; i < Colours.Length; i++)
        {
            var row = i / 4;
            var at = (-1160 + (i % 4) * 92 + row * 46, Floor + 40 + row * 60);
            var pot = room.Furniture.Picture($"paint-{Colours[i].ToLowerInvariant()}", at, Colours[i]).Tagged("Color");
            pot.LocalPosition = pot.LocalPosition with { Z = -row * 0.1f };
            pot.Add(new BoxCollider { Size = new Vector2(80, 60), Offset = new Vector2(0, 10), IsTrigger = true });
            Covered(pot);
        }

        Brush(room, "brush-pink", (-820, Floor + 110), "Bursh");
        Brush(room, "brush-teal", (-880, Floor + 110), "Bursh2");
    }

    static void Brush(Room room, string picture, (float x, float y) at, string name)
    {
        var brush = room.Loose(picture, at, name, collider: 1).Owner;
        var tip = brush.Node("tip", (0, -85), (40, 50)).Fixture();
        tip.Add(new BoxCollider { Size = new Vector2(40, 50), IsTrigger = true });
        tip.Add(new BurshTipHandler());
    }

    // A pot or the picture takes a brush, but a finger pressing on it picks nothing up.
    static void Covered(SceneObject o)
    {
        var cover = o.Node("cover", size: (o.Size.X, o.Size.Y)).Fixture();
        cover.LocalPosition = cover.LocalPosition with { Z = -0.4f };
        cover.Add(new BoxCollider { Size = o.Size, IsTrigger = true });
    }

    // A canvas of big soft pixels: the finger paints where it presses.
    static void FingerPaint(Room room)
    {
        var frame = room.Prop("finger-frame", (-560, Standing(330, 0.8f)), "finger paint").Scaled(0.8f);
        var texture = Texture.Create(52, 34, "finger paint");
        for (var y = 0; y < texture.Height; y++)
            for (var x = 0; x < texture.Width; x++)
                texture.SetPixel(x, y, new Rgba(1, 0.99f, 0.95f, 1));
        texture.Apply();
        var canvas = frame.Node("paint canvas", (0, 5), (412, 272)).Fixture();
        canvas.Add(new RawImage { Texture = texture });
        canvas.Add(new BoxCollider { Size = new Vector2(412, 272), IsTrigger = true });
        canvas.Add(new HoldsTheFinger());
        if (!room.Town.Stage.CameraObject.Has<paintscript>()) room.Town.Stage.CameraObject.Add(new paintscript());
    }

    // A pen that draws while the finger is on it, and a duster that wipes the board clean. The dot the pen leaves
    // each frame is pressed into the board's ink at once and put away.
    static void PenBoard(Room room)
    {
        var board = room.Furniture.Picture("pen-board", (-560, 130), "pen board").Scaled(0.85f);
        var ink = board.Node("ink", size: (InkWidth, InkHeight));
        var texture = Texture.Create((int)(InkWidth / InkUnit), (int)(InkHeight / InkUnit), "pen ink");
        texture.Apply();
        ink.Add(new RawImage { Texture = texture, RaycastTarget = false });
        var paper = new PenInk(texture, new Vector2(InkWidth, InkHeight), DotRadius, Ink);
        var dots = board.Node("drawing", size: (InkWidth, InkHeight));
        var dot = new TemplateObject("pen dot", parent => parent!.Node("pen dot"));
        var pen = board.Picture("pen", (200, 0), "pen", touchable: true).Fixture();
        pen.Add(new BoxCollider { Size = new Vector2(Ui.MinTouch, 180) });
        pen.Node("touch", size: (Ui.MinTouch, 180)).Add(new TouchArea());
        pen.Add(new HoldsTheFinger());
        var draw = pen.Add(new Drag1 { dot = dot, board = dots });
        draw.ActionMoveEvent += () =>
        {
            var last = dots.Child(dots.ChildCount - 1);
            paper.Stamp(new Vector2(last.LocalPosition.X, last.LocalPosition.Y));
            last.Destroy();
        };

        var duster = board.Picture("duster", (-180, -120), "duster", touchable: true).Fixture();
        duster.Add(new BoxCollider { Size = duster.Size });
        var wipe = duster.Add(new Drag_Generic { drag = room.Town.Drag, min_x = -230, max_x = 230, min_y = -130, max_y = 130 });
        wipe.ActionMoveEvent += () => paper.Wipe(dots.InverseTransformPoint(duster.Position2), duster.Size / 2 + new Vector2(20, 20));
    }
}
