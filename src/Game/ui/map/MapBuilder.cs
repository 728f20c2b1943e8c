/*
 * Builds the main screen's world from the factory list and returns the parts other code needs as
 * MapParts. Build sets up the camera, then the landscape, then the effects and traffic, and last
 * one plot per factory, because each plot takes the shared effects. MapLayout supplies the row and
 * plot positions, so road, trees and plots line up only while they read the same layout. Depth is
 * set by SortingOrder: ground 0, road, rail and ponds 1, lots and trees 2, pads and traffic 3,
 * buildings, market and smoke 4, discs and rings 5, icons 6, names 7, glints and amounts 8.
 */
using System.Numerics;
using Engine;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.World;
using Game.Platform;
using MavuLibrary.UI;

namespace Game.UI;

/// <summary>
/// The world of the main screen: the camera, the ground with its road, trees and ponds, and one picture per factory
/// along the road, each with its ring, tint, lock and name.
/// </summary>
public static class MapBuilder
{
    /// <summary>
    /// Also sets how far the ground and the rail run past the outer rows, through BuildLandscape
    /// and BuildRail.
    /// </summary>
    public const float StartSize = 7f;
    public const int MinSize = 4;
    public const int MaxSize = 9;
    private const float _padSize = 1.56f;
    private const float _badgeSize = 0.56f;
    private const float _ringSize = 0.72f;
    /// <summary>
    /// Used for the rail, the traffic and, 0.75 further right, the market, so moving it moves all
    /// three.
    /// </summary>
    private const float _railX = -2.78f;

    /// <summary>Where the round sign with the resource's picture and the progress ring sits on a plot.</summary>
    private static readonly Vector2 _badge = new(0, -0.46f);

    /// <summary>Where the mark of a factory waiting for its inputs shows.</summary>
    private static readonly Vector2 _waiting = new(-0.52f, 0.5f);

    /// <summary>How far below the view's centre the first row may sit: it starts just under the top bar.</summary>
    private const float _firstRowDepth = 4.3f;

    public static MapParts Build(Scene scene, IReadOnlyList<FactoryResource> factories, IconGlyphs icons, BuildingKinds kinds, MotionSettings motion)
    {
        MapLayout layout = new(factories.Count);
        Node cameraNode = scene.CreateNode("MainCamera");
        Camera2D camera = cameraNode.AddComponent<Camera2D>();
        camera.OrthographicSize = StartSize;
        // With layout.Top at 10 the edge is 5.7, so the camera starts with that height 4.3 above
        // the view's centre; a map whose Top is under 4.3 gives 0 and the camera starts in the
        // middle.
        float edge = Math.Max(0, layout.Top - _firstRowDepth);
        camera.Position = new Vector2(0, edge);
        // The drag gets at least 1 even for a short map, but MapBounds below still holds the
        // camera to the true edge.
        cameraNode.AddComponent<CameraDrag>().Construct(camera, Math.Max(edge, 1));
        cameraNode.AddComponent<CameraSize>().Construct(camera, MinSize, MaxSize);
        cameraNode.AddComponent<MapBounds>().Construct(camera, new Vector2(-0.6f, -edge), new Vector2(0.6f, edge));

        Node world = scene.CreateNode("World");
        BuildLandscape(world, layout);
        Node map = world.CreateChild("Map");
        ResourceMap resourceMap = map.AddComponent<ResourceMap>();
        Node effectsNode = world.CreateChild("Effects");
        MapEffects effects = BuildEffects(effectsNode, motion, factories.Count);
        TrafficRenderer traffic = effectsNode.CreateChild("Traffic").AddComponent<TrafficRenderer>();
        traffic.SortingOrder = 3;
        // One height for the traffic and the market station, 1.6 above layout.Top, so the two
        // agree on where the station is.
        float marketY = layout.Top + 1.6f;
        traffic.Construct(layout, motion, _railX, marketY, factories);
        MarketStation market = effectsNode.CreateChild("Market").AddComponent<MarketStation>();
        market.Transform.Position = new Vector2(_railX + 0.75f, marketY);
        market.SortingOrder = 4;
        resourceMap.Construct(map, traffic);
        (string lockText, FontStyle lockFont) = icons.Get("lock");
        (string waitText, FontStyle waitFont) = icons.Get("timer");
        for (int i = 0; i < factories.Count; i++)
        {
            // The building's shape and the sign's picture both come from the same config icon,
            // while the lock and timer glyphs are looked up once for all plots.
            PlotLook look = new(BuildingShapes.Of(kinds.Of(factories[i].Resource.Config.Icon)), icons.Get(factories[i].Resource.Config.Icon),
                (lockText, lockFont), (waitText, waitFont));
            BuildPlot(map, i, layout.PlotPosition(i), factories[i], look, effects);
        }
        return new MapParts(camera, resourceMap, effects, traffic);
    }

    /// <summary>The effects draw after the buildings: smoke over the roofs, glints and numbers over everything.</summary>
    private static MapEffects BuildEffects(Node parent, MotionSettings motion, int buildings)
    {
        SmokeRenderer smoke = parent.CreateChild("Smoke").AddComponent<SmokeRenderer>();
        smoke.Construct(motion);
        smoke.SortingOrder = 4;
        SparkleRenderer sparkles = parent.CreateChild("Sparkles").AddComponent<SparkleRenderer>();
        sparkles.SortingOrder = 8;
        FloatingAmounts floating = parent.CreateChild("Amounts").AddComponent<FloatingAmounts>();
        floating.Construct(motion, buildings);
        floating.SortingOrder = 8;
        return new MapEffects(smoke, floating, sparkles, motion);
    }

    /// <summary>
    /// The plot holds the pad and the name; all else hangs under its Factory node, where Picture
    /// and Lock are two complete looks at the same spot and Ring stands outside both, so hiding one
    /// look leaves the ring.
    /// </summary>
    private static void BuildPlot(Node map, int index, Vector2 position, FactoryResource factory, PlotLook look, MapEffects effects)
    {
        Node plot = map.CreateChild("Plot" + (index + 1));
        plot.Transform.Position = position;
        Shape(plot, "Pad", new Vector2(_padSize), MapPalette.Pad, 3, WorldShapeKind.Rectangle, 0.32f, MapPalette.PadOutline);

        Node node = plot.CreateChild("Factory");
        CircleCollider2D collider = node.AddComponent<CircleCollider2D>();
        // A radius of 0.78 just touches the pad's edges, so the pad's corners don't count as a
        // hit.
        collider.Radius = _padSize / 2;
        Switch tint = node.AddComponent<Switch>();

        Node picture = node.CreateChild("Picture");
        BuildingRenderer building = picture.CreateChild("Building").AddComponent<BuildingRenderer>();
        building.SortingOrder = 4;
        WorldShape disc = Shape(picture, "Disc", new Vector2(_badgeSize), MapPalette.SurplusOn, 5, WorldShapeKind.Circle, 0, MapPalette.BadgeOutline);
        disc.Transform.LocalPosition = _badge;
        WorldShapeColorSwitch tintDisplay = picture.AddComponent<WorldShapeColorSwitch>();
        tintDisplay.Source = tint;
        tintDisplay.Renderer = disc;
        tintDisplay.ColorOn = MapPalette.SurplusOn;
        tintDisplay.ColorOff = MapPalette.SurplusOff;
        Text(picture, "Icon", look.Icon.Text, look.Icon.Font, 0.34f, ThemeColors.TextLight, _badge);
        WorldShape waitingBack = Shape(picture, "WaitingBack", new Vector2(0.4f), MapPalette.Waiting, 5, WorldShapeKind.Circle, 0, MapPalette.BadgeOutline);
        waitingBack.Transform.LocalPosition = _waiting;
        WorldText waiting = Text(picture, "Waiting", look.Waiting.Text, look.Waiting.Font, 0.26f, ThemeColors.TextLight, _waiting);
        // Runs after the waiting mark's two pieces exist, since the building takes both; the ghost
        // under Lock gets only a shape, with no factory, effects or mark.
        building.Construct(look.Shape, factory, effects, index, waitingBack, waiting);

        Node lockNode = node.CreateChild("Lock");
        BuildingRenderer ghost = lockNode.CreateChild("Building").AddComponent<BuildingRenderer>();
        ghost.ConstructGhost(look.Shape);
        ghost.SortingOrder = 4;
        Shape(lockNode, "Disc", new Vector2(_badgeSize), MapPalette.Locked, 5, WorldShapeKind.Circle, 0, MapPalette.BadgeOutline).Transform.LocalPosition = _badge;
        Text(lockNode, "Icon", look.Lock.Text, look.Lock.Font, 0.3f, ThemeColors.TextLight, _badge);

        Node ringNode = node.CreateChild("Ring");
        ringNode.Transform.LocalPosition = _badge;
        WorldRing ring = ringNode.AddComponent<WorldRing>();
        // The ring's 0.72 against the disc's 0.56 leaves 0.08 on each side, just enough for the
        // thickness of 0.07.
        ring.Size = new Vector2(_ringSize);
        ring.Thickness = 0.07f;
        ring.Color = MapPalette.RingFill;
        ring.TrackColor = MapPalette.RingTrack;
        ring.SortingOrder = 5;

        // Starts empty, as WorldTextLocalization is given the name to fill in; it sits 0.78 + 0.2
        // = 0.98 below the plot's centre, clear of the pad.
        WorldText name = Text(plot, "Name", "", FontStyle.Bold, 0.24f, MapPalette.Name, new Vector2(0, -_padSize / 2 - 0.2f));
        name.Node.AddComponent<WorldTextLocalization>().Construct(name, factory.Resource.Config.Name);

        node.AddComponent<ResourceFactoryProgressDisplay>().Construct(ring);
        node.AddComponent<ResourceFactoryRenderer>().Construct(tint, picture, lockNode);
    }

    private static void BuildLandscape(Node world, MapLayout layout)
    {
        // With Top at 10 the height is 42, so the ground reaches from -21 to 21, the same ends as
        // the rail.
        float height = layout.Top * 2 + 2 * StartSize + 8;
        Shape(world, "Ground", new Vector2(16, height), MapPalette.Ground, 0, WorldShapeKind.Rectangle);
        Node roads = world.CreateChild("Road");
        BuildRail(roads, layout);
        // Each stretch joins a plot to the next, so n plots give n - 1 stretches, and a single
        // plot gives no road.
        for (int i = 0; i + 1 < layout.Count; i++) Road(roads, layout.PlotPosition(i), layout.PlotPosition(i + 1));
        for (int i = 0; i < layout.Count; i++)
        {
            // A disc as wide as the road, 0.42 in both places, rounds the corner where two
            // stretches meet; without it a bend would show a notch.
            Shape(roads, "Joint", new Vector2(0.42f), MapPalette.Road, 1, WorldShapeKind.Circle).Transform.Position = layout.PlotPosition(i);
            Shape(roads, "Lot", new Vector2(_padSize * 0.66f), MapPalette.Lot, 2, WorldShapeKind.Rectangle, 0.26f, MapPalette.PadOutline)
                .Transform.Position = layout.PlotPosition(i);
        }
        Node trees = world.CreateChild("Trees");
        for (int row = 0; row < layout.Rows; row++)
        {
            float y = layout.RowY(row);
            Tree(trees, new Vector2(-3.2f, y + 0.5f), 0.34f);
            Tree(trees, new Vector2(2.85f, y - 0.35f), 0.3f);
            // The last row has no row below it, so there is no gap to fill.
            if (row + 1 >= layout.Rows) continue;
            float gap = y - MapLayout.RowStep / 2 - 0.2f;
            // Counting from 0, ponds lie below rows 1, 4, 7 and so on; the other gaps get three
            // trees.
            if (row % 3 == 1) Pond(trees, new Vector2(0, gap));
            else
            {
                Tree(trees, new Vector2(-0.9f, gap + 0.05f), 0.26f);
                Tree(trees, new Vector2(0.9f, gap - 0.05f), 0.24f);
                Tree(trees, new Vector2(0.15f, gap + 0.05f), 0.18f);
            }
        }
    }

    /// <summary>A railway along the left edge of the map, beside the road.</summary>
    private static void BuildRail(Node roads, MapLayout layout)
    {
        const float x = _railX;
        // Both ends use Top because the rows are taken to lie evenly about y 0, as the camera's
        // limits do.
        Vector2 top = new(x, layout.Top + StartSize + 4);
        Vector2 bottom = new(x, -layout.Top - StartSize - 4);
        WorldRoad bed = roads.CreateChild("RailBed").AddComponent<WorldRoad>();
        (bed.From, bed.To, bed.Width, bed.Color, bed.SortingOrder) = (top, bottom, 0.22f, MapPalette.RoadEdge, 1);
        // Top at 10 gives a rail 42 long and about 140 sleepers, each its own node, so the count
        // grows with the map.
        for (float y = bottom.Y; y < top.Y; y += 0.3f)
        {
            WorldRoad sleeper = roads.CreateChild("Sleeper").AddComponent<WorldRoad>();
            (sleeper.From, sleeper.To, sleeper.Width, sleeper.Color, sleeper.SortingOrder) = (new Vector2(x - 0.17f, y), new Vector2(x + 0.17f, y), 0.07f, MapPalette.Rail, 1);
        }
    }

    private static void Road(Node parent, Vector2 from, Vector2 to)
    {
        WorldRoad road = parent.CreateChild("Stretch").AddComponent<WorldRoad>();
        road.From = from;
        road.To = to;
        road.Width = 0.42f;
        road.Color = MapPalette.Road;
        road.SortingOrder = 1;
    }

    private static void Tree(Node parent, Vector2 position, float radius)
    {
        Node tree = parent.CreateChild("Tree");
        tree.Transform.Position = position;
        Shape(tree, "Crown", new Vector2(radius * 2), MapPalette.TreeDark, 2, WorldShapeKind.Circle);
        WorldShape light = Shape(tree, "Light", new Vector2(radius * 1.2f), MapPalette.TreeLight, 2, WorldShapeKind.Circle);
        // A world position, so the tree's own is added in. The light's radius is 0.6 of the
        // crown's and its centre moves about 0.35 of it, so it stays inside: 0.6 + 0.35 is below
        // 1.
        light.Transform.Position = position + new Vector2(-radius * 0.25f, radius * 0.25f);
    }

    private static void Pond(Node parent, Vector2 position)
    {
        WorldShape pond = Shape(parent, "Pond", new Vector2(1.2f, 0.5f), MapPalette.Water, 1, WorldShapeKind.Rectangle, 0.35f);
        pond.Transform.Position = position;
    }

    private static WorldShape Shape(Node parent, string name, Vector2 size, Color32 color, int order, WorldShapeKind kind,
        float radius = 0, Color32? outline = null)
    {
        WorldShape shape = parent.CreateChild(name).AddComponent<WorldShape>();
        shape.Size = size;
        shape.Color = color;
        shape.SortingOrder = order;
        shape.Kind = kind;
        shape.CornerRadius = radius;
        if (outline is { } line)
        {
            shape.OutlineColor = line;
            shape.OutlineWidth = 0.04f;
        }
        return shape;
    }

    private static WorldText Text(Node parent, string name, string text, FontStyle font, float height, Color32 color, Vector2 offset)
    {
        Node node = parent.CreateChild(name);
        // Local to the parent, so one offset such as _badge fits every plot.
        node.Transform.LocalPosition = offset;
        WorldText label = node.AddComponent<WorldText>();
        label.Text = text;
        label.Font = font;
        label.Height = height;
        label.Color = color;
        // Pictures and names draw in two layers, so the renderer switches between the two fonts only once.
        label.SortingOrder = font == FontStyle.Icons ? 6 : 7;
        return label;
    }
}
