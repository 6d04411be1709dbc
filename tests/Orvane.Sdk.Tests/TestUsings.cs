global using Newtonsoft.Json;
global using Newtonsoft.Json.Linq;
global using Orvane.Sdk.Foundation;
global using Orvane.Sdk.Logging;
global using Orvane.Sdk.Tests.Harness;
