/*
 * Boards, loads and calls minecarts through trigger pads at the ends of their track. A spawned pad
 * is hooked to its collider and hidden until onActiveActionArea shows it and binds its boarding
 * action. Stepping on records the player and starts either the loading or the ride bar; the frame
 * update fills the bar, boards the player once it is full, and calls empty carts to a pad in view.
 * Stepping off clears the pad and sends a loaded cart away. The recorded player and isRide link
 * the trigger events, the loading routine and the update.
 */
using static MinecartActionAreaCanvas;

/// <summary>Runs the pads at the ends of a track, where the cart is boarded, loaded and called.</summary>
public sealed partial class MinecartActionAreaSystem : AGameSystem, IUpdateSystem
{
    public override void SetupEvents()
    {
        gameEvent.onSpawnedEntity += OnSpawnedEntity;
        gameEvent.onActiveActionArea += ActiveActionArea;
        gameEvent.onEnableActionArea += EnableActionArea;
        gameEvent.onStartMoveMinecart += SetCanvasAlpha;
    }

    public void OnUpdate(float deltaTime)
    {
        foreach (var area in entityManager.EachIncludingNew<MinecartActionAreaGroup>())
        {
            Iterate(area.data1, deltaTime);
            CallMinecart(area.data1);
        }
    }

    private static void Iterate(MinecartActionAreaComponent area, float deltaTime)
    {
        if (area is not { isRide: true, innerEntityComponent: not null, isCurrentSide: true })
        {
            return;
        }

        area.canvas.ShowFill();
        // Boarding happens on the frame after the bar fills. With a gauge of 1.5, a timer of 1.49
        // and a frame of 0.02, the timer reaches 1.51 and the fill about 1.007; the next frame
        // boards.
        if (area.timer <= area.gaugeTime)
        {
            area.timer += deltaTime;
            area.canvas.SetFill(area.timer / area.gaugeTime);
            return;
        }

        area.onPutPlayerInMinecart?.Invoke(Vector3.Zero);
        area.canvas.HideFill();
        area.timer = 0;
        // The bar is cleared even if boarding was refused, so the player has to step off and on
        // again for another try.
        area.isRide = false;
    }

    /// <summary>
    /// The timer is left as it is, because InnerActionArea sets it to zero on the next entry.
    /// </summary>
    private static void Vacate(MinecartActionAreaComponent area)
    {
        area.innerEntityComponent = null;
        area.isRide = false;
        area.canvas.PlayAnimation(area.isFarSide ? AnimationMode.Sell : AnimationMode.RideBig);
    }

    private void ForEachAreaOf(MinecartComponent cart, Action<MinecartActionAreaComponent> action)
    {
        foreach (var area in entityManager.Each<MinecartActionAreaGroup>())
        {
            if (area.data1.Minecart == cart)
            {
                action(area.data1);
            }
        }
    }

    private void OnSpawnedEntity(Entity entity)
    {
        if (entity.GetComponent<MinecartActionAreaComponent>() is not { } area)
        {
            return;
        }

        area.collider.IsTrigger = true;
        area.triggerListener.owner = entity;
        area.triggerListener.onTriggerEnter += (_, other) => InnerActionArea(area, other);
        area.triggerListener.onTriggerExit += (_, other) => OutActionArea(area, other);
        // The pad stays hidden until ActiveActionArea shows it for its cart.
        entity.gameObject.SetActive(false);
    }

    private void ActiveActionArea(MinecartComponent cart) => ForEachAreaOf(cart, area =>
    {
        area.owner.gameObject.SetActive(true);
        area.onPutPlayerInMinecart = _ => PutPlayerToMinecart(area, cart);
        area.canvas.PlayAnimation(area.isFarSide ? AnimationMode.Sell : AnimationMode.Ride);
    });

    /// <summary>Switches the pads of a blocked cart off.</summary>
    private void EnableActionArea(MinecartComponent cart) => ForEachAreaOf(cart, area =>
    {
        area.owner.gameObject.SetActive(false);
        area.onPutPlayerInMinecart = null;
    });

    private void SetCanvasAlpha(MinecartComponent cart, bool isFarSide) => ForEachAreaOf(cart, area =>
    {
        // The flag of onStartMoveMinecart names the end that the cart leaves, so the pad dimmed is
        // the one it departs from.
        if (area.isFarSide == isFarSide)
        {
            area.canvas.SetAlpha(MinecartActionAreaComponent.DimmedAlpha);
        }
    });

    private void InnerActionArea(MinecartActionAreaComponent area, Shape other)
    {
        // Entry needs a standing cart without a rider and a pad nobody occupies. A liberated cart
        // may also be awaited at the end where it is not.
        if (other.PlayerPart<NaturalResourceCollectorComponent>() is not { } collector
            || area.Minecart is not { enterPlayerObject: null, isMove: false } cart
            || !(area.isCurrentSide || cart.isLiberation)
            || !gameEvent.onCheckCanMinecartMove(cart)
            || area.innerEntityComponent is not null)
        {
            return;
        }

        area.innerEntityComponent = other.SceneObject.Get<EntityComponent>();
        area.canvas.PlayAnimation(AnimationMode.Ride);
        area.timer = 0;

        // The ride bar waits for the loading to end.
        var startsLoading = area.isCurrentSide && area.isFarSide && !cart.IsLoaded && collector.dropItems.Count > 0;
        // This can be set while the cart is still at the other end. Iterate also asks for
        // isCurrentSide, so the bar starts to fill only once the cart is here.
        area.isRide = !startsLoading;
        if (startsLoading)
        {
            PutDropItem(collector, cart, area);
        }
    }

    private void OutActionArea(MinecartActionAreaComponent area, Shape other)
    {
        // Without a recorded player the exit is ignored. That covers entries that were refused,
        // and a player who has boarded, whose pad is already vacated.
        if (other.PlayerPart<PlayerInputCompoennt>() is null || area.innerEntityComponent is null)
        {
            return;
        }

        area.canvas.HideFill();
        // Clearing the player also tells a loading still under way that nobody waits to ride, so
        // the routine sends the cart itself when it ends.
        Vacate(area);
        if (area.Minecart is { IsLoaded: true } cart)
        {
            gameEvent.onStartMoveMinecart?.Invoke(cart, area.isFarSide);
        }
    }

    /// <summary>An empty cart comes over by itself when the pad at the other end is in view.</summary>
    private void CallMinecart(MinecartActionAreaComponent area)
    {
        if (!gameStat.isExchanging
            && !area.isCurrentSide
            && gameEvent.onIsAngleOfView(area.owner.transform.Position)
            && area.Minecart is { IsLoaded: false, isMove: false } cart
            && gameEvent.onCheckCanMinecartMove(cart))
        {
            // The cart stands at the opposite end and the flag names the end it leaves, hence the
            // negation: a near pad in view passes true.
            gameEvent.onStartMoveMinecart?.Invoke(cart, !area.isFarSide);
        }
    }

    private void PutPlayerToMinecart(MinecartActionAreaComponent area, MinecartComponent cart)
    {
        // The state is checked again because the bar takes time to fill, and the cart or the
        // player may have gone meanwhile.
        if (area.innerEntityComponent is not { } player || !area.isCurrentSide || cart.isMove)
        {
            return;
        }

        gameEvent.onChangePlayable?.Invoke(false);
        gameEvent.OnMinecartEnterPlayer?.Invoke(cart, player.SceneObject, area.isFarSide);
        // Vacating now makes the later trigger exit of the boarded player do nothing, so
        // OutActionArea does not start a loaded cart a second time.
        Vacate(area);
    }
}
