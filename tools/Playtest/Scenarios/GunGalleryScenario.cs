/*
 * Builds a scene with one page of models for each gun family, side by side along the x axis, and
 * photographs them in turn. Build sets the parts in the upper half of a page and four whole guns
 * of rising strength below; TurnThePages then moves the main camera from page to page. No game
 * level runs.
 */
using Content;
using Content.Settings;

namespace Playtest.Scenarios;

/// <summary>Shows every part of each weapon table, and guns made of them, for a look at the models.</summary>
internal sealed class GunGalleryScenario : Scenario
{
    /// <summary>
    /// Both the spacing of the pages and the camera's step, so the two cannot drift apart.
    /// </summary>
    private const float PageWidth = 100f;

    public override string Name => "gun-gallery";

    public override IEnumerable<Life> Lives => [new(TurnThePages) { Scene = Build }];

    private static void Build(SceneObject scene)
    {
        SceneObject eye = scene.AddChild("Camera", new(0f, 0f, -90f));
        eye.Tag = Camera.MainTag;
        eye.Add(new Camera { FieldOfView = 24f });
        eye.Add(new GradientSky { Gradient = new(Palette.Horizon, Palette.Sky) });
        foreach ((int index, GunFamily family) in GunFamily.All.Index())
        {
            SceneObject page = scene.AddChild(family.Name, new(index * PageWidth, 0f, 0f));
            foreach (var (kind, info) in TableConfigs.For(family.Mode).cellElementInfos.Index())
            {
                for (int level = 0; level < info.prefabs.Count; level++)
                {
                    // Four parts to a row, at x from -7.5 to 7.5. Level 5 of kind 1 lands at x = 1
                    // * 5 - 7.5 = -2.5 and y = 17 - 7.4 - 3.7 = 5.9. Kinds are two rows apart, so
                    // a ninth level would run into the next kind.
                    SceneObject cell = page.AddChild("Cell", new(level % 4 * 5f - 7.5f, 17f - kind * 7.4f - level / 4 * 3.7f, 0f));
                    GunParts.AddShowpiece(cell, info.cellElementType, level, kind == 0 ? 5.4f : 3.6f);
                }
            }

            foreach ((int slot, int strength) in new[] { 0, 4, 9, GunLayouts.MaxStrength }.Index())
            {
                // Two by two: slot 3 stands at x = 5.2, y = -14.5. Slot 2 is turned to show a gun
                // from an angle.
                SceneObject stand =
                    page.AddChild("Stand", new(slot % 2 * 10.4f - 5.2f, -7f - slot / 2 * 7.5f, 0f), new(0f, slot == 2 ? -55f : 0f, 0f));
                GunLayouts.AddModel(stand, family.Mode, strength);
            }
        }
    }

    private static void TurnThePages(Driver play)
    {
        foreach (GunFamily family in GunFamily.All)
        {
            // The camera starts at the first page, so the picture comes before the step.
            play.Shot(family.Mode.ToString());
            Camera.Main!.Owner.Position += Vector3.Right * PageWidth;
        }
    }
}
