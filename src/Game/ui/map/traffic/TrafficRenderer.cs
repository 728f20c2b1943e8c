/*
 * Shows flows between plots as moving vehicles without storing any vehicle. Update refreshes the
 * routes and advances one shared clock; Draw then computes each vehicle's place from that clock,
 * its route's length and its number on the route. Trucks follow the RoadPath between two plots,
 * wagons climb a straight rail to the market. The Construct taking the layout must come first,
 * because the other builds the routes from the factories it stores.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.World;

namespace Game.UI;

/// <summary>
/// Small trucks on the road between factories and wagons on the railway up to the market, as many as the real flows
/// ask for (<see cref="FlowRoutes"/>), spaced evenly along their routes. Vehicles off screen are skipped.
/// </summary>
public sealed class TrafficRenderer : WorldRenderer
{
    private const float _truckSpeed = 0.8f;
    private const float _calmTruckSpeed = 0.45f;
    private const float _lane = 0.09f;

    private static readonly Color32[] _cabs =
    [
        new(0xE0, 0x4B, 0x4B), new(0x3B, 0x82, 0xD6), new(0xF2, 0xA5, 0x2B), new(0x6A, 0x5A, 0xCD),
    ];
    private static readonly Color32 _cargo = MapPalette.Crate;
    private static readonly Color32 _cargoEdge = MapPalette.CrateEdge;
    private static readonly Color32 _wagon = MapPalette.BrickDark;
    private static readonly Color32 _wheel = new(0x33, 0x3B, 0x45);

    private RoadPath? _road;
    private MapLayout? _layout;
    private MotionSettings? _motion;
    private FlowRoutes? _routes;
    private IReadOnlyList<FactoryResource> _factories = [];
    private float _railX;
    private float _marketY;
    /// <summary>
    /// Distance travelled, not seconds: a change of speed alters the pace from here on without
    /// making vehicles jump.
    /// </summary>
    private double _clock;

    public FlowRoutes? Routes => _routes;

    public void Construct(MapLayout layout, MotionSettings motion, float railX, float marketY, IReadOnlyList<FactoryResource> factories)
    {
        _factories = factories;
        _layout = layout;
        _road = new RoadPath(layout);
        _motion = motion;
        _railX = railX;
        _marketY = marketY;
    }

    /// <summary>Starts carrying the flows between the map's factories; the routes are dropped with the scene.</summary>
    public void Construct(ConsumptionResourceCollection consumption)
    {
        // The old routes listen to factory and consumption events, so they must unsubscribe before
        // being replaced.
        _routes?.Dispose();
        _routes = new FlowRoutes(_factories, consumption);
    }

    protected override void Update()
    {
        // Costs almost nothing in frames where no level, consumption or merchant changed.
        _routes?.Refresh();
        float speed = _motion is { ReduceMotion: true } ? _calmTruckSpeed : _truckSpeed;
        _clock += Time.DeltaTime * speed;
    }

    protected override void OnDestroy() => _routes?.Dispose();

    public override void Draw(DrawList list, Camera2D camera)
    {
        if (_routes is null || _routes.TotalVehicles == 0) return;
        WorldView view = WorldView.Of(camera, 0.4f);
        float ppu = camera.PixelsPerUnit;
        ReadOnlySpan<FlowRoute> routes = _routes.Routes;
        for (int r = 0; r < routes.Length; r++)
        {
            FlowRoute route = routes[r];
            if (route.Vehicles == 0) continue;
            if (route.ToMarket) DrawWagons(list, camera, view, ppu, route, r);
            else DrawTrucks(list, camera, view, ppu, route, r);
        }
    }

    private void DrawTrucks(DrawList list, Camera2D camera, WorldView view, float ppu, FlowRoute route, int index)
    {
        float start = _road!.DistanceTo(route.From), end = _road.DistanceTo(route.To);
        float length = MathF.Abs(end - start);
        // Also keeps a zero length out of the division below.
        if (length <= 0) return;
        float sign = end > start ? 1 : -1;
        Color32 cab = _cabs[index % _cabs.Length];
        for (int j = 0; j < route.Vehicles; j++)
        {
            // Laps done plus an even share per vehicle; the fraction is the progress along the
            // route. With length 4, clock 10 and two vehicles on route 0, 2.5 gives 0.5 and 3.0
            // gives 0. The index term keeps routes of equal length out of step.
            float phase = Fraction(_clock / length + (double)j / route.Vehicles + index * 0.137);
            (Vector2 point, Vector2 direction) = _road.At(start + sign * phase * length);
            // The road reports the direction towards later plots, so trucks heading back need it
            // turned round.
            direction *= sign;
            // Shifts the truck to the right of its travel: heading (1, 0) moves it down, (-1, 0)
            // up. Opposing trucks thus pass 0.18 apart.
            point += new Vector2(direction.Y, -direction.X) * _lane;
            if (!view.Contains(point)) continue;
            DrawTruck(list, camera.WorldToScreen(point), direction, ppu, cab);
        }
    }

    private void DrawWagons(DrawList list, Camera2D camera, WorldView view, float ppu, FlowRoute route, int index)
    {
        float from = _layout!.PlotPosition(route.From).Y;
        float length = _marketY - from;
        // A plot level with the market or above it gets no wagons, as they only run upwards.
        if (length <= 0) return;
        for (int j = 0; j < route.Vehicles; j++)
        {
            // Wagons run 1.4 times as fast as trucks on the same clock, so reduced motion slows
            // them too.
            float phase = Fraction(_clock * 1.4 / length + (double)j / route.Vehicles + index * 0.291);
            Vector2 point = new(_railX, from + phase * length);
            if (!view.Contains(point)) continue;
            Vector2 centre = camera.WorldToScreen(point);
            float w = 0.2f * ppu, h = 0.34f * ppu;
            // Both wheel bars go down before the body, which covers their middle and leaves 0.03
            // showing on each side.
            list.Rectangle(new Rect(centre.X - w / 2 - 0.03f * ppu, centre.Y - h / 2 + 0.05f * ppu, w + 0.06f * ppu, 0.06f * ppu), _wheel, 0.02f * ppu);
            list.Rectangle(new Rect(centre.X - w / 2 - 0.03f * ppu, centre.Y + h / 2 - 0.11f * ppu, w + 0.06f * ppu, 0.06f * ppu), _wheel, 0.02f * ppu);
            list.Rectangle(new Rect(centre.X - w / 2, centre.Y - h / 2, w, h), _wagon, 0.04f * ppu);
            list.Rectangle(new Rect(centre.X - w / 2 + 0.03f * ppu, centre.Y - h / 2 + 0.04f * ppu, w - 0.06f * ppu, h - 0.08f * ppu), _cargo, 0.03f * ppu);
        }
    }

    private static void DrawTruck(DrawList list, Vector2 centre, Vector2 direction, float ppu, Color32 cab)
    {
        // Trucks are drawn along an axis, not rotated: on a slanted stretch the larger component
        // decides, and a tie counts as horizontal.
        bool across = MathF.Abs(direction.X) >= MathF.Abs(direction.Y);
        float length = 0.3f * ppu, width = 0.15f * ppu, cabLength = 0.1f * ppu;
        // Screen y grows downwards, so the vertical sign is flipped to put the cab at the leading
        // end.
        Vector2 forward = across ? new Vector2(MathF.Sign(direction.X), 0) : new Vector2(0, -MathF.Sign(direction.Y));
        Rect body = across
            ? new Rect(centre.X - length / 2, centre.Y - width / 2, length, width)
            : new Rect(centre.X - width / 2, centre.Y - length / 2, width, length);
        list.Rectangle(new Rect(body.X + 0.02f * ppu, body.Y + 0.03f * ppu, body.Width, body.Height), MapPalette.Shadow, 0.03f * ppu);
        list.Rectangle(body, _cargoEdge, 0.03f * ppu);
        Vector2 cabCentre = centre + forward * (length / 2 - cabLength / 2);
        Rect cabRect = across
            ? new Rect(cabCentre.X - cabLength / 2, cabCentre.Y - width / 2, cabLength, width)
            : new Rect(cabCentre.X - width / 2, cabCentre.Y - cabLength / 2, width, cabLength);
        list.Rectangle(cabRect, cab, 0.03f * ppu);
        // Moves the cargo back to make room for the cab. In world units it is 0.15 long and
        // centred 0.06 behind the middle, leaving 0.015 of edge at the rear and 0.035 before the
        // cab.
        Vector2 cargoCentre = centre - forward * (cabLength / 2 + 0.01f * ppu);
        float cargoLength = length - cabLength - 0.05f * ppu, cargoWidth = width - 0.05f * ppu;
        Rect cargo = across
            ? new Rect(cargoCentre.X - cargoLength / 2, cargoCentre.Y - cargoWidth / 2, cargoLength, cargoWidth)
            : new Rect(cargoCentre.X - cargoWidth / 2, cargoCentre.Y - cargoLength / 2, cargoWidth, cargoLength);
        list.Rectangle(cargo, _cargo, 0.02f * ppu);
    }

    private static float Fraction(double value) => (float)(value - Math.Floor(value));
}
