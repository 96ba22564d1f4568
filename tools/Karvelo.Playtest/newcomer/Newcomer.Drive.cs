/*
 * Buys a locked free-drive map, drives it for coins and props, then changes to another map from
 * the pause menu. FreeDrive picks the nearest thing not yet tried, and DriveTo steers there frame
 * by frame until its test holds or the time is up. Keys turns the wanted state of each key into
 * presses and releases, with the held set remembering what is down. The results go into the report
 * shared with the rest of the class.
 */
namespace Karvelo.Playtest;

public sealed partial class Newcomer
{
    private const int CoinsToCollect = 5;
    private const int PropsToKnock = 3;
    private const float SecondsPerTarget = 30;
    private const float CruiseKmh = 45;
    private const float AimToleranceDegrees = 6;
    private const float StuckKmh = 2;
    private const float StuckSeconds = 1.5f;
    private const float ReverseSeconds = 1.2f;

    /// <summary>
    /// Shared by the coins and the props, and never emptied, so that a thing is driven for once at
    /// most.
    /// </summary>
    private readonly HashSet<Entity> triedTargets = [];
    private readonly HashSet<Key> held = [];

    private void FreeDrive()
    {
        game.Click("Free drive");
        // Needs a save in which some map with a price is still locked; First throws when there is
        // none.
        Tracks.MapFreedrive map = Tracks.I.mapsFreedrive
            .First(map => map.costUnlock > 0 && !Serialization.LevelUnlocked(map.saveID));
        int moneyBefore = Utility.GetCurrentMoney();
        game.Click(map.name);
        Look("map-unlock", 1);
        game.Click("Unlock");
        report["mapBought"] = new
        {
            map.name,
            price = map.costUnlock,
            paid = moneyBefore - Utility.GetCurrentMoney(),
            unlocked = Serialization.LevelUnlocked(map.saveID),
        };

        game.Click(map.name, "Start");
        WaitForScene();
        report["mapDriven"] = Scene.Name;
        Look("drive-start", 1);

        int moneyAtStart = Utility.GetCurrentMoney();
        int coins = 0;
        // Twice as many tries as coins wanted, so out-of-reach coins can't hold the run up for
        // ever: at most 10 tries of about 30 s each.
        for (int tries = 0; coins < CoinsToCollect && tries < CoinsToCollect * 2; tries++)
        {
            if (NearestUntried(Scene.FindAll<Coin>().Where(coin => coin.Entity.IsActive).Select(coin => coin.Entity))
                is not { } coin)
            {
                break;
            }

            if (DriveTo(coin, () => !coin.IsActive))
            {
                coins++;
                Look($"drive-coin{coins}", 0.1f);
            }
        }

        report["coinsCollected"] = coins;
        report["coinMoney"] = Utility.GetCurrentMoney() - moneyAtStart;

        int props = 0;
        for (int tries = 0; props < PropsToKnock && tries < PropsToKnock * 2; tries++)
        {
            if (NearestUntried(Scene.FindAll<WorldPropsDynamicProp>().Select(prop => prop.Entity)) is not { } prop)
            {
                break;
            }

            Vector3 start = prop.Position;
            // A prop counts as knocked once it has lost this component. Its entity is still there,
            // so the distance can be measured after a second's roll.
            if (DriveTo(prop, () => !prop.Has<WorldPropsDynamicProp>()))
            {
                props++;
                game.Wait(1);
                double moved = Math.Round(Vector3.Distance(start, prop.Position), 1);
                report[$"prop{props}"] = new { prop.Name, movedMetres = moved };
                Look($"drive-prop{props}", 0.1f);
            }
        }

        report["propsKnocked"] = props;
        ChangeMap();
    }

    private void ChangeMap()
    {
        string from = Scene.Name;
        game.Press(Key.Escape);
        Look("drive-menu", 0.5f);
        game.Click("Change map");
        Look("drive-maps", 0.5f);

        // The && binds before the ||, so this takes the first map that is unlocked and not the
        // present one, or that is free. The map being driven had a price, so a free one is sure to
        // be another.
        Tracks.MapFreedrive other = Tracks.I.mapsFreedrive
            .First(map => map.sceneName != from && Serialization.LevelUnlocked(map.saveID) || map.costUnlock == 0);
        game.Click($"Maps/{other.name}", "Drive");
        // The name has to change too, or the old scene's manager could end the wait at once.
        game.WaitUntil(() => Scene.Name != from && GameManagerFreedrive.I is not null, 60);
        WaitForScene();
        Look("drive-changed", 1.5f);
        report["changedMap"] = new { from, to = Scene.Name, carAt = game.Car.Entity.Position.ToString() };
    }

    private Entity? NearestUntried(IEnumerable<Entity> things)
    {
        Vector3 car = game.Car.Entity.Position;
        // MinBy gives null when nothing is left untried, which ends the caller's loop.
        return things.Where(thing => !triedTargets.Contains(thing))
            .MinBy(thing => Vector3.Distance(car, thing.Position));
    }

    /// <summary>Steers for a thing by the keys, backing up when stuck, till something holds or time runs out.</summary>
    private bool DriveTo(Entity target, Func<bool> reached)
    {
        // Noted before the drive, so a target that can't be reached isn't picked again.
        triedTargets.Add(target);
        VKT_CarControllerV3 car = game.Car;
        float start = Clock.Time;
        float slowSince = Clock.Time;
        float reverseUntil = 0;
        bool done = false;

        while (!(done = reached()) && Clock.Time - start < SecondsPerTarget)
        {
            Vector3 local = car.Entity.InverseTransformPoint(target.Position);
            // Degrees off the nose, positive to the right: a target 3 m right and 3 m ahead is at
            // 45°, and one straight behind at 180°.
            float heading = MathF.Atan2(local.X, local.Z) * Maths.RadiansToDegrees;
            // Keeps the old time only while the car is slow and not backing up; otherwise the
            // count starts afresh. A car slow from 10.0 s backs up from about 11.5 to 12.7 s, and
            // can't start backing again before about 14.2 s.
            slowSince = MathF.Abs(car.speed) < StuckKmh && Clock.Time > reverseUntil ? slowSince : Clock.Time;
            if (Clock.Time - slowSince > StuckSeconds)
            {
                reverseUntil = Clock.Time + ReverseSeconds;
            }

            bool reversing = Clock.Time < reverseUntil;
            bool turning = MathF.Abs(heading) > AimToleranceDegrees;
            // In reverse the steering swaps sides, since the nose swings the other way. With the
            // target 30° to the right, D is held going forward and A going back.
            Keys(
                (Key.W, !reversing && car.speed < CruiseKmh),
                (Key.S, reversing),
                (Key.D, turning && heading > 0 != reversing),
                (Key.A, turning && heading < 0 != reversing));
            game.Step();
        }

        // Lets go on success and on timeout alike, or the car would drive on through the waits and
        // menus that follow.
        Keys((Key.W, false), (Key.S, false), (Key.A, false), (Key.D, false));
        return done;
    }

    /// <summary>Presses and lets go of keys as they are wanted, as fingers on a keyboard would.</summary>
    private void Keys(params ReadOnlySpan<(Key Key, bool Down)> wanted)
    {
        // Add and Remove tell whether the set changed, so a key already in the wanted state sends
        // nothing.
        foreach ((Key key, bool down) in wanted)
        {
            if (down && held.Add(key))
            {
                game.Hold(key);
            }
            else if (!down && held.Remove(key))
            {
                game.Release(key);
            }
        }
    }
}
