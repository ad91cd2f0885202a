namespace Hearthvale.Bench; public static class Program { public static void Main() { } }
