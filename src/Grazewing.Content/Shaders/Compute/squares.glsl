// KernelExample's program: each of four threads writes the square of its number.
layout(local_size_x = 4) in;

layout(std430, binding = 0) buffer Results
{
    float values[];
};

void main()
{
    float number = float(gl_GlobalInvocationID.x);
    values[gl_GlobalInvocationID.x] = number * number;
}
