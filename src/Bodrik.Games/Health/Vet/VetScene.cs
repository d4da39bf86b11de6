using Bodrik.Core.Kit.Cameras;

namespace Bodrik.Games.Health.Vet;

/// <summary>The sunny surgery: a sad puppy in the tub, the tools on their tray, and one phase after another.</summary>
public static class VetScene
{
    private static readonly Vec2 TubAt = (-0.6, -2.95);
    private static readonly Vec2 TubSize = (1, 0.5);
    private static readonly Vec2 TrayAt = (4.9, -2.0);
    private static readonly Vec2 PawAt = (1.1, -2.0);

    public static void Build(Scene scene)
    {
        var room = scene.Art("vet/surgery");
        scene.Backdrop(room["surgery"]);
        scene.Place(scene.Art("vet/items")["tray"], TrayAt, scale: 0.75f, order: 1);

        var dog = scene.Rig(
            "vet/dog",
            VetStaging.DogAt,
            scale: VetStaging.DogScale,
            order: VetStaging.DogOrder,
            loop: "sad_idle"
        );
        var tub = scene.Place(room["tub"], TubAt, order: VetStaging.OnDogOrder + 3);
        tub.Object.LocalScale = TubSize;
        scene.Add("Paw", PawAt);
        var pip = dog.Object.With(new Pip { Rig = dog, Foam = BathStages.Foam(dog.Object) });
        var sounds = scene.Add("Sounds").With(new VeterinaryAudioPlayer());

        scene.Minigame(
            new VeterinaryController
            {
                GameId = GameId.VETERINARY,
                CameraController = Camera.Main.Object.With(new CameraController()),
                MinigamePhases =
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
