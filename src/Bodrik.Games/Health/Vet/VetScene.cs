/*
 * Sets up the surgery once: backdrop, tray, stand, dog and tub first, then the controller with its
 * six steps. The dog's Pip and the sound player are made before the steps, because the step
 * builders bind their events to them. The order of the list is the order of play.
 */
using Bodrik.Core.Kit.Cameras;

namespace Bodrik.Games.Health.Vet;

/// <summary>The sunny surgery: a sad puppy in the tub, the tools on their tray, and one step after another.</summary>
public static class VetScene
{
    private static readonly Vec2 TrayAt = (4.7, -2.0);

    public static void Build(Scene scene)
    {
        var room = scene.Art("vet/surgery");
        scene.Backdrop(room["surgery"]);
        scene.Place(scene.Art("vet/items")["tray"], TrayAt, scale: 0.75f, order: 1);
        scene.Place(scene.Art("vet/items")["stand"], VetStaging.StandAt, order: 1);

        // He starts on the sad loop, which runs until a step calls for another clip through Pip.
        var dog = scene.Rig(
            "vet/dog",
            VetStaging.DogAt,
            scale: VetStaging.DogScale,
            order: VetStaging.DogOrder,
            loop: "sad_idle"
        );
        // The tub is drawn round his feet, so he stands at its water line.
        scene.Place(room["tub-back"], VetStaging.DogAt, order: VetStaging.DogOrder - 1);
        // The front of the tub goes above what lies on the dog: thorns and fleas are at OnDogOrder
        // + 1 and the sore at + 2.
        scene.Place(room["tub"], VetStaging.DogAt, order: VetStaging.OnDogOrder + 3);
        scene.Add("Paw", VetStaging.SorePawAt);
        var pip = dog.Object.With(new Pip { Rig = dog, Foam = BathStages.Foam(dog.Object) });
        var sounds = scene.Add("Sounds").With(new VetAudioPlayer());

        scene.Minigame(
            new VetController
            {
                GameId = GameId.VETERINARY,
                Camera = Camera.Main.Object.With(new CameraController()),
                Steps =
                [
                    VetStages.Spikes(scene, sounds),
                    VetStages.Fleas(scene, sounds),
                    BathStages.Shower(scene, pip),
                    VetStages.SorePaw(scene, pip, sounds),
                    BathStages.Dressing(scene, pip),
                    VetStages.Bone(scene, pip, sounds),
                ],
            }
        );
    }
}
