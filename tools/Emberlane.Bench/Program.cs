using Emberlane.Bench;

EngineBench.Run();
