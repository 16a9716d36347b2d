// The blocks at High quality.
#define SHADOWS
#include "World/blocks.glsl"
