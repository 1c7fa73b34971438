/// <summary>Burns the fuses of placed charges and destroys every stone that they have caught.</summary>
public sealed class ExplosiveItemSystem : AGameSystem, IUpdateSystem
{
    /// <summary>The width of the range visuals for each unit of radius.</summary>
    private const float BOX_SIZE = 3;

    /// <summary>
    /// Seconds in which the range marking grows to full size, independent of the length of the
    /// fuse.
    /// </summary>
    private const float RangeGrowTime = 0.5f;

    public override void SetupEvents()
    {
        gameEvent.onGenerateExplosiveItem += SetUp;
        gameEvent.onEnforceExplosive += EnforceExplosive;
    }

    public void OnUpdate(float deltaTime)
    {
        // A blast may set off a barrel, whose charge is lit through EnforceExplosive while this
        // loop is still running.
        foreach (var charge in entityManager.EachIncludingNew<ExplosiveItemGroup>())
        {
            Iterator(charge.data1, deltaTime);
        }
    }

    private static void ShowModel(ExplosiveItemComponent charge, ExplosiveItemAttribute kind)
    {
        // Compares with the kind of the previous use, so a charge reused for the same kind keeps
        // its model. On first use the attribute is null, which counts as different, and there is
        // no model to destroy.
        if (charge.attribute?.id != kind.id)
        {
            charge.itemModel?.Destroy();
            // Cleared so that the ??= below builds the new kind's model.
            charge.itemModel = null;
        }

        charge.itemModel ??= kind.explosiveModel?.Instantiate(charge.owner.transform);
        charge.itemModel?.Get<TNTModelAnimator>()?.PlayBlinkingAnimation(kind.interval);
    }

    private static IEnumerator RangeEffectIE(ExplosiveItemComponent charge, ExplosiveItemAttribute kind) =>
        WaitingRoutine.Of(RangeEffectSteps(charge, kind));

    private static IEnumerator RangeEffectSteps(ExplosiveItemComponent charge, ExplosiveItemAttribute kind)
    {
        // The visuals are wider than the area that hits: for a radius of 2 they span 6, while
        // BlastArea.Size gives a box 5 wide.
        var width = BOX_SIZE * kind.explosionRadius;
        foreach (var effect in charge.rangeEffects)
        {
            effect.StartLifetime = kind.interval;
            effect.SceneObject.LocalScale = new Vector3(width, BOX_SIZE * charge.rangeEffectHeigthMultiplier, width);
        }

        // Taken once before the tween, so each step scales the starting alpha and not the result
        // of the step before. An alpha of 0.8 is 0.4 halfway and 0.8 again at the end.
        var color = charge.rangeSprite.Color;
        yield return TweenSystem.Tween(RangeGrowTime, progress =>
        {
            charge.rangeSpriteParent.LocalScale = new Vector3(width, width, 1) * progress;
            charge.rangeSprite.Color = color.WithAlpha(color.A * progress);
        });
    }

    private void SetUp(ExplosiveItemComponent charge, ExplosiveItemCollectorComponent placer, Vector3 position)
    {
        // The kind is fixed at this moment; a later change of the placer's selection does not
        // affect a burning charge.
        if (placer.currentExplosiveItem is { } kind)
        {
            Light(charge, kind, position);
        }
    }

    /// <summary>
    /// The barrel's route into Light. It fetches its own charge from the pool, whereas a player's
    /// charge has already been fetched by PlaceCharge.
    /// </summary>
    private void EnforceExplosive(ExplosiveItemAttribute kind, Template<EntityComponent> template, Vector3 position) =>
        Light(gameFunction.onSpawnEntityFromPool(template).Require<ExplosiveItemComponent>(), kind, position);

    private void Light(ExplosiveItemComponent charge, ExplosiveItemAttribute kind, Vector3 position)
    {
        charge.owner.transform.Position = BlastArea.CentreAt(position, gameEvent);
        charge.collider.Size = BlastArea.Size(kind, height: 1);
        charge.collider.IsTrigger = true;
        // A charge from the pool still holds the stones and the timer of its last use, so both are
        // reset before it burns again.
        charge.hitResourceList.Clear();
        charge.isPutUp = true;
        charge.timer = 0;
        // Has to run before the attribute is overwritten, because ShowModel compares the old kind
        // with the new one to decide whether the model can stay.
        ShowModel(charge, kind);
        charge.attribute = kind;
        charge.rangeSpriteParent.LocalScale = Vector3.Zero;
        StartTween(RangeEffectIE(charge, kind));

        // A spent charge stays in the store, so only a new one is wired and announced.
        if (charge.triggerListener.owner is null)
        {
            charge.triggerListener.owner = charge.owner;
            charge.triggerListener.onTriggerEnter += (_, other) => CheckHitResource(charge, other);
            gameEvent.onSpawnedEntity?.Invoke(charge.owner);
        }
    }

    private void CheckHitResource(ExplosiveItemComponent charge, Shape other)
    {
        if (BlastArea.StoneBehind(other) is { } stone
            && other.SceneObject.Get<EntityComponent>() is { } caught
            && !charge.hitResourceList.Contains(caught))
        {
            // The mark makes the player's range box pass over this stone, so it no longer turns
            // the TNT button on.
            stone.state = NaturalResourceComponent.State.InExplosiveRange;
            charge.hitResourceList.Add(caught);
            gameEvent.onEscapeExplosiveItem?.Invoke(stone);
        }
    }

    private void Iterator(ExplosiveItemComponent charge, float deltaTime)
    {
        // Skips charges that are spent or were never lit, since those remain in the group while
        // they wait in the pool.
        if (charge is not { isPutUp: true, attribute: { } kind })
        {
            return;
        }

        // The time is tested before it is advanced, so the blast comes in the update after the
        // timer has passed the interval. With an interval of 1 and steps of 0.5 the timer reaches
        // 0.5, 1 and 1.5, and the fourth update explodes.
        if (charge.timer <= kind.interval)
        {
            charge.timer += deltaTime;
            return;
        }

        CheckHitExplosion(charge, kind);
        // Ends the burning state, so the next update skips this charge until Light sets it up
        // again.
        charge.isPutUp = false;
        charge.owner.gameObject.SetActive(false);
    }

    private void CheckHitExplosion(ExplosiveItemComponent charge, ExplosiveItemAttribute kind)
    {
        ShowBlast(kind, charge.owner.transform.Position + Vector3.Up);
        foreach (var caught in charge.hitResourceList)
        {
            // A stone may have left play between being caught and the blast, for example through
            // another charge, so inactive ones are passed over.
            if (caught.SceneObject.IsActive && caught.ToEntity().GetComponent<NaturalResourceComponent>() is { } stone)
            {
                // The damage equals the stone's own durability, so it does not depend on the kind
                // of TNT.
                gameEvent.onHitDamage?.Invoke(stone, stone.durability, charge.owner.gameObject);
            }
        }
    }

    private void ShowBlast(ExplosiveItemAttribute kind, Vector3 position)
    {
        // A kind without an effect still vibrates and shakes the camera, but makes no sound, as
        // the clip is taken from the effect entity.
        var blast = kind.explosionEffect is { } effect ? gameFunction.onSpawnEntityFromPool(effect) : null;
        if (blast is not null)
        {
            blast.transform.Position = position;
            gameEvent.onSpawnedEntity?.Invoke(blast);
        }

        gameEvent.onVibrate?.Invoke(HapticsType.Medium);
        gameEvent.onStartShakeCamera?.Invoke(kind.cameraShakeDuration);
        if (blast?.GetComponent<ParticleEffectComponent>()?.seAudioClip is { } bang)
        {
            gameEvent.onPlaySE(bang, blast.gameObject);
        }
    }
}
