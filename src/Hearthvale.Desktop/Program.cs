namespace Hearthvale.Desktop; public static class Program { public static int Main() { System.Console.WriteLine(typeof(Raylib_cs.Raylib).Name); return 0; } }
