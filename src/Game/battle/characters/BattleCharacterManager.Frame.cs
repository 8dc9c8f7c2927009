namespace Game;

// One battle frame: army AI pre pass, the tree, then the grids are refilled from the Ready characters.
public partial class BattleCharacterManager
{
    protected override void OnEngineUpdate()
    {
        if (_looksToBuild.Count > 0)
            BuildLoadedLooks();
        m_TweenClock?.Tick(deltaTime);
        controller?.massAi?.Pre();
        foreach (var reference in m_CharacterList)
        {
            if (reference.GetTarget() is { } chara)
                chara.massAi?.SetupAI(reference);
        }

        base.OnEngineUpdate();

        // Searches made in the tree above saw last frame's grid; the hits queued there see this one.
        collisionGrid?.Flip();
        foreach (var reference in m_CharacterList)
        {
            if (!reference.IsReady())
                continue;
            var chara = reference.GetTarget()!;
            if (collisionGrid != null)
                chara.StoreCollisionGrid(collisionGrid);
            if (routeGrid != null)
                chara.StoreRouteGrid(routeGrid);
            chara.massAi?.PostAI(chara);
        }
        // Single hits need no grid; without one an area hit finds nobody, and the queue never grows unresolved.
        battleDamageManager.Update(collisionGrid);
    }

    // At the end of the frame, after every root has run: a flash started by the battle flow this frame shows now.
    protected override void OnEngineLateUpdate()
    {
        foreach (var reference in m_CharacterList)
            reference.GetTarget()?.PostUpdate();
        base.OnEngineLateUpdate();
    }
}
