using static LocationUIComponent;

/// <summary>
/// Makes a marker on the HUD for each place of interest, and moves it each frame: over the place while it is on the
/// screen, and otherwise at the edge, small, with its pin turned toward the place. Near places have no marker.
/// </summary>
public sealed partial class LocationUISystem : AGameSystem, IUpdateSystem
{
    private LocationUIComponent? component;

    /// <summary>The markers of this frame, with the distance to their places and their place in the list.</summary>
    private readonly List<(int Metres, int Index, SceneObject Marker)> byDistance = [];

    public override void SetupEvents()
    {
        gameEvent.onSpawnedEntity += entity =>
        {
            if (component is null && entity.TryGetComponent<LocationUIComponent>(out var view))
            {
                component = view;
            }
        };
        gameEvent.onShowLocationIcon += id => IfBound(canvas => ShowIconByID(canvas, id));
        gameEvent.onHideLocationIcon += id => IfBound(canvas => HideIconByID(canvas, id));
        gameEvent.onMakeLocationIcon += place => IfBound(canvas => canvas.locationProperties.Add(MakeLocationIconProperties(canvas, place)));
        gameEvent.onDestroyLocationIcon += place => IfBound(canvas => DestroyLocationIcon(canvas, place));
        gameEvent.onForceShowAllLocationIcons += () => IfBound(ForceShowAllIcons);
        gameEvent.onForceHideAllLocationIcons += () => IfBound(ForceHideAllIcons);
    }

    public override void SystemSetupBeforeStart() => IfBound(Setup);

    public void OnUpdate(float deltaTime)
    {
        if (component is null || Camera.Main is not { } camera)
        {
            return;
        }

        component.player ??= entityManager.GetFirst<PlayerGroup>();
        byDistance.Clear();
        foreach (var (place, icon) in component.locationProperties)
        {
            var seen = camera.WorldToScreen(place.Pos);
            var outside = IsOutsideScreenSize(icon, seen);
            var metres = (int)Vector3.Distance(component.player?.transform.Position ?? place.Pos, place.Pos);
            ShowDistance(icon, metres);
            byDistance.Add((metres, byDistance.Count, icon.rt.SceneObject));
            MoveIconTo(icon, seen, component.calibratedPaddingTop, component.calibratedPaddingBottom, behind: seen.Z < 0);
            RotateIconTo(icon, seen, deltaTime, outside, behind: seen.Z < 0);
            var radius = place.overrideIconCloseDistance > 0 ? place.overrideIconCloseDistance : ICON_CLOSE_DISTANCE;
            if (outside)
            {
                MinimizeIcon(icon);
            }
            else
            {
                MaximizeIcon(icon);
            }

            if (radius > metres)
            {
                HideIcon(icon);
            }
            else
            {
                ShowIcon(icon);
            }
        }

        DrawNearestInFront();
    }

    /// <summary>Makes the text only when the whole metres change, since the marker moves in every frame.</summary>
    private static void ShowDistance(LocationIconComponent icon, int metres)
    {
        if (icon.shownMetres == metres)
        {
            return;
        }

        icon.shownMetres = metres;
        icon.distanceText.Text = metres + DISTANCE_PREFIX;
    }

    /// <summary>Markers held at one edge can meet: the nearer a place, the later its marker is drawn.</summary>
    private void DrawNearestInFront()
    {
        byDistance.Sort((a, b) => a.Metres != b.Metres ? b.Metres.CompareTo(a.Metres) : a.Index.CompareTo(b.Index));
        var last = -1;
        foreach (var (_, _, marker) in byDistance)
        {
            if (marker.SiblingIndex < last)
            {
                byDistance.ForEach(entry => entry.Marker.SiblingIndex = int.MaxValue);
                return;
            }

            last = marker.SiblingIndex;
        }
    }

    private void Setup(LocationUIComponent canvas)
    {
        canvas.Reset();
        canvas.player = entityManager.GetFirst<PlayerGroup>();
        List<LocationComponent> places = [];
        entityManager.Foreach<LocationComponentGroup>(group =>
        {
            if (group.data1.isInitialShow)
            {
                places.Add(group.data1);
            }
        });
        canvas.locationProperties = MakeLocationIconPropertiesList(canvas, places);
    }

    private List<LocationIconProperties> MakeLocationIconPropertiesList(LocationUIComponent canvas, List<LocationComponent> places) =>
        [.. places.Select(place => MakeLocationIconProperties(canvas, place))];

    private LocationIconProperties MakeLocationIconProperties(LocationUIComponent canvas, LocationComponent place) =>
        new(place, MakeLocationIcon(canvas, place.id));

    private LocationIconComponent MakeLocationIcon(LocationUIComponent canvas, LocationComponent.LocationID id)
    {
        var entity = gameFunction.onSpawnEntityFromPool(canvas.locationIconPrefab);
        gameEvent.onSpawnedEntity?.Invoke(entity);
        var icon = entity.Require<LocationIconComponent>();
        icon.Reset();
        icon.owner.transform.SetParent(canvas.owner.transform, keepWorldPose: false);
        icon.icon.Sprite = id.Icon;
        icon.iconBG.Color = id.IconBGColor;
        icon.gpsIcon.Color = id.Color;
        icon.dot.Color = id.Color;
        return icon;
    }

    /// <summary>Hides the place's marker at once, and gives it back to the pool when it has faded.</summary>
    private void DestroyLocationIcon(LocationUIComponent canvas, LocationComponent place)
    {
        if (!TryGetLocationProperties(canvas, place, out var marker))
        {
            return;
        }

        ForceHideIcon(marker.icon);
        StartTween(TweenSystem.Delay(2, () =>
        {
            marker.icon.owner.transform.SetActive(false);
            gameEvent.onRemovedEntity?.Invoke(marker.icon.owner);
            canvas.locationProperties.Remove(marker);
        }));
    }

    private void IfBound(Action<LocationUIComponent> action)
    {
        if (component is not null)
        {
            action(component);
        }
    }
}
