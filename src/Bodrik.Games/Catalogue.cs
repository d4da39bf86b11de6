/*
 * Maps scene names to the methods that build them. BodrikGame.Rehearse passes the result into its
 * GameSetup, and Start then opens a scene by its name, so these keys are what callers must spell
 * exactly. Create only stores the build methods; it calls none of them, so filling the catalogue
 * lays out no scene.
 */
namespace Bodrik.Games;

/// <summary>Every scene of the game, a line each: <c>scenes["Lobby"] = LobbyScene.Build;</c></summary>
public static class Catalogue
{
    public static SceneCatalogue Create()
    {
        // A new catalogue is made on each call, so entries changed by one caller do not reach the
        // catalogue of another.
        var scenes = new SceneCatalogue();

        // Frame
        scenes["Transition"] = TransitionScene.Build;
        scenes["Language"] = LanguageScene.Build;
        // This key has to equal BodrikGame.FirstScene, which Start loads when no scene is given.
        scenes["Splash"] = Core.City.Opening.SplashScene.Build;
        scenes["Lobby"] = Core.City.Opening.LobbyScene.Build;

        // City
        scenes["CityMenu"] = Core.City.Street.CityScene.Build;
        scenes["DressUp"] = Core.City.DressUp.DressUpScene.Build;
        scenes["Submenu_BoardGames"] = Core.City.Submenus.SubmenuScenes.BoardGames;
        scenes["Submenu_Doctor"] = Core.City.Submenus.SubmenuScenes.Doctor;
        scenes["Submenu_Teacher"] = Core.City.Submenus.SubmenuScenes.Teacher;
        // The key comes from a shared constant, so renaming the scene there keeps this entry in
        // step.
        scenes[SceneNames.FireStation] = Core.City.Submenus.SubmenuScenes.FireStation;

        // Games
        scenes["DoctorBody"] = Health.BodyWords.BodyWordsScene.Build;
        // The skeleton and organs games have separate build methods in one class, so a change to
        // what those methods share can affect both.
        scenes["DoctorSkeleton"] = Health.BodyPieces.BodyPiecesScenes.Skeleton;
        scenes["DoctorOrgans"] = Health.BodyPieces.BodyPiecesScenes.Organs;
        scenes["DoctorCheckUp"] = Health.CheckUp.CheckUpScene.Build;
        scenes["Memory"] = Board.Memory.MemoryScene.Build;
        scenes["Puzzle"] = Board.Puzzle.PuzzleScene.Build;
        scenes["Soccer"] = Street.Soccer.SoccerScene.Build;
        scenes["DrawTheWay"] = Street.DrawingTheWay.DrawingTheWayScene.Build;
        scenes["TicTacToe"] = Board.TicTacToe.TicTacToeScene.Build;
        scenes["FourInARow"] = Board.FourInARow.FourInARowScene.Build;
        scenes["Checkers"] = Board.Checkers.CheckersScene.Build;
        scenes["FiremanHose"] = Street.FiremanHose.FiremanHoseScene.Build;
        scenes["CartPancakes"] = Food.Carts.Stage.CartScenes.Pancakes;
        scenes["CartKitchen"] = Food.Carts.Stage.CartScenes.Kitchen;
        // The key is the cart controller's own constant, which keeps the two from drifting apart.
        scenes[Food.Carts.Controller.LevelsScene] = Food.Carts.Stage.LevelsScene.Build;
        scenes["Baker"] = Food.Baker.BakerScene.Build;
        scenes["Garbage"] = Street.Garbage.GarbageScene.Build;
        scenes["Traffic"] = Street.Traffic.TrafficScene.Build;
        scenes["Astronaut"] = Street.Astronaut.AstronautScene.Build;
        scenes["TeacherCrayons"] = Learning.Crayons.CrayonsScene.Build;
        scenes["TeacherCount"] = Learning.Counting.CountingScene.Build;
        scenes["TeacherDots"] = Learning.Dots.DotsScene.Build;
        // The key differs from the namespace here: callers ask for TeacherImages, while the code
        // lies under Strips.
        scenes["TeacherImages"] = Learning.Strips.StripsScene.Build;
        scenes["TeacherCubes"] = Learning.Cubes.CubesScene.Build;
        scenes["TeacherPaint"] = Learning.Paint.PaintScene.Build;
        scenes["Dentist"] = Health.Dentist.DentistScene.Build;
        scenes["Vet"] = Health.Vet.VetScene.Build;
        scenes["DoctorClinic"] = Health.Clinic.ClinicScene.Build;
        scenes["ShopKeeper"] = Food.ShopKeeper.ShopKeeperScene.Build;
        scenes["Tailor"] = Tailor.Workshop.WorkshopScene.Build;
        scenes["Garden"] = Garden.Farm.FarmScene.Build;
        scenes["Pizza"] = Food.Pizza.PizzaScene.Build;

        return scenes;
    }
}
