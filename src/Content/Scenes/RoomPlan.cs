using Ambrel.Core;
using Ambrel.Meta;
using Content.Models.Rooms;
using Content.Screens;
using Content.Sounds;

namespace Content;

/// <summary>A piece of furniture and where it stands. It faces the camera unless it is turned.</summary>
public sealed record Piece(string Title, Action<MeshBuilder> Shape, Vector3 Position, float Yaw = 0f)
{
    /// <summary>Where a lamp's light shines, over the piece's own place.</summary>
    public Vector3? Light { get; init; }
}

/// <summary>A room, from which its scene, its settings and its gallery pictures are all made.</summary>
public sealed class RoomPlan(string id, string title, Rgba wall, Rgba floor)
{
    private const float Width = 6f;
    private const float Depth = 8f;
    private const float Height = 3.4f;

    /// <summary>The furniture, in the groups in which it is offered.</summary>
    public Piece[][] Layers { get; init; } = [];

    public int FirstPrice { get; init; }

    /// <summary>Paints the furniture into the gallery's picture, which is 200 by 80 with the floor at 62.</summary>
    public Action<Painter> Sketch { get; init; } = _ => { };

    public string ScenePath => $"Scenes/Rooms/{id}";

    private IEnumerable<(int Layer, Piece Piece)> Pieces => Layers.SelectMany((layer, number) => layer.Select(piece => (number, piece)));

    public RoomMetaData ToData() => new()
    {
        Id = id,
        Title = title,
        ScenePath = ScenePath,
        RoomCollectionIconNotCompletedRoom = Picture(_ => { }),
        RoomCollectionIconCompletedRoom = Picture(Sketch),
        Items =
        [
            .. Pieces.Select((entry, i) => new ItemMetaData(IdOf(entry.Piece), entry.Layer, FirstPrice + i * FurnishingScreen.BricksPerBatch)
            {
                Title = entry.Piece.Title,
            }),
        ],
    };

    public void Build(SceneObject scene)
    {
        SceneObject eye = scene.AddChild("Camera", new(0f, 10.6f, -11.6f), new(41f, 0f, 0f));
        eye.Tag = Billboard.CameraTag;
        eye.Add(new Camera { FieldOfView = 50f, FarClip = 60f, BackgroundColor = wall.Darker(0.6f), SeesFog = false });

        // On the camera, whose object goes out with the room.
        SceneObject tone = eye.AddChild("Room tone");
        tone.Add(new SoundSource { Clip = SoundBank.RoomTone, Loop = true });
        tone.Add(new AmbientAudioSource());

        SceneObject room = scene.AddChild("Room");
        room.AddModel("Shell", Shell);
        if (Layers.Length == 0) room.AddModel("Boxes", Furniture.MovingBoxes);
        foreach ((int i, (int layer, Piece piece)) in Pieces.Index())
        {
            SceneObject item = room.AddChild(piece.Title, piece.Position, new(0f, piece.Yaw, 0f));
            ModelRenderer model = item.AddModel("Model", piece.Shape);
            if (piece.Light is { } light) AddLight(item, model.Owner, light);
            item.Add(new ItemMeta { itemMetaRef = new(layer, i, IdOf(piece)) });
        }
    }

    // A lamp grows like any piece, but its light comes on at once, and faces the camera from wherever the lamp is turned.
    private static void AddLight(SceneObject item, SceneObject model, Vector3 place)
    {
        model.Add(new ItemUnlockScaleUp());
        SceneObject glow = item.AddChild("Light", place);
        glow.Add(new SpriteRenderer { Sprite = Overlays.Glow, Size = new(2.2f), Color = Palette.Yellow with { A = 0.6f } });
        glow.Add(new Billboard());
        glow.Add(new ItemUnlockInstant());
    }

    // Saves know an item by this, so a title cannot change once it has shipped.
    private string IdOf(Piece piece) => $"{id}_{piece.Title.Replace(' ', '_')}";

    private void Shell(MeshBuilder m)
    {
        const int Boards = 10;
        for (int i = 0; i < Boards; i++)
        {
            m.Paint(floor.Darker(i % 2 * 0.07f)).Block(new((i + 0.5f) * Width / Boards - Width / 2f, -0.15f, 0f), new(Width / Boards, 0.3f, Depth));
        }

        m.Paint(wall).Block(new(0f, Height / 2f - 0.15f, Depth / 2f + 0.1f), new(Width + 0.4f, Height + 0.3f, 0.2f))
            .MirrorX(_ => m
                .Paint(wall.Darker(0.08f)).Block(new(Width / 2f + 0.1f, Height / 2f - 0.15f, 1.5f), new(0.2f, Height + 0.3f, Depth - 3f))
                .Block(new(Width / 2f + 0.1f, 0.25f, -2.5f), new(0.2f, 1.1f, 3f))
                .Paint(Palette.White).Block(new(Width / 2f - 0.02f, 0.1f, 0f), new(0.05f, 0.2f, Depth)))
            .Block(new(0f, 0.1f, Depth / 2f - 0.02f), new(Width, 0.2f, 0.05f))
            .Box(new(0f, 2.3f, Depth / 2f), new(1.7f, 1.4f, 0.14f))
            .Paint(Palette.Sky).MirrorX(_ => m.Block(new(0.39f, 2.3f, Depth / 2f - 0.06f), new(0.7f, 1.2f, 0.05f)));
    }

    private Sprite Picture(Action<Painter> furniture) => Painter.Sprite(
        200f,
        80f,
        p => furniture(p.Background(wall)
            .Fill("M0 62H200V80H0Z", floor)
            .Solid("M82 10H118V38H82Z", Palette.Sky, 1.5f, 0f)
            .Stroke("M100 10V38", Palette.Ink, 1.5f)),
        density: 4f);
}
